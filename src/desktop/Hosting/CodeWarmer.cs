using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game;
using Game.Command;
using Game.Saving;
using Game.Scenery;
using Game.Service.Serialize;
using Game.UI;
using Game.View;

namespace Desktop.Hosting;

/// <summary>
/// Compiles the code of the rooms that the start and the menu run, on spare cores while the title shows:
/// building the menu runs some thousands of methods for the first time, and the game thread would wait for every one.
/// The serializer's code for each kind of record is compiled as it is first read, so the design data is read here once.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Made = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Declared = Made | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Two, or a quarter of the cores, so that the game thread and the driver's own keep theirs.</summary>
    private static int Workers => Math.Max(2, Environment.ProcessorCount / 4);

    /// <summary>
    /// The menu's rooms first: the game thread compiles the start's own code as it goes, and the menu is what it builds
    /// when that is done. The fight's room comes last, for the first fight's scene would otherwise be made in one long
    /// picture that compiles it.
    /// </summary>
    private static readonly Type[] Rooms =
    [
        typeof(MainMenuLoader), typeof(Icons), typeof(UnitView), typeof(Backdrop), typeof(LoadGameCommand), typeof(Controller),
        typeof(Runtime), typeof(Game.Battle.SceneLoader),
    ];

    public static void Start()
    {
        var work = new ConcurrentQueue<Action>([ReadDesignData, .. Rooms.Select(room => (Action)(() => Warm(room.Assembly)))]);
        for (var i = 0; i < Workers; i++)
        {
            new System.Threading.Thread(() => WarmEach(work)) { IsBackground = true, Name = "Compiling ahead" }.Start();
        }
    }

    private static void WarmEach(ConcurrentQueue<Action> work)
    {
        while (work.TryDequeue(out var next))
        {
            next();
        }
    }

    /// <summary>Reads the packaged records and lets them go; what is amiss with them is for the game's own reading to tell.</summary>
    private static void ReadDesignData()
    {
        var serializer = new JsonSerializer();
        var packaged = new Folder(Host.PackagedFolder);
        try
        {
            serializer.Deserialize<StaticData>(packaged.Read(PackagedData.Static) ?? []);
            serializer.Deserialize<StaticData>(packaged.Read(PackagedData.StaticEquipment) ?? []);
            serializer.Deserialize<DynamicData>(packaged.Read(PackagedData.DefaultSave) ?? []);
            serializer.Deserialize<TranslateRepository>(packaged.Read(PackagedData.Translations) ?? []);
        }
        catch (Exception)
        {
            // Then the rest is compiled as the game reads it.
        }
    }

    private static void Warm(Assembly room)
    {
        foreach (var type in room.GetTypes())
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && !IsImported(method))
                {
                    Prepare(method.MethodHandle);
                }
            }

            foreach (var constructor in type.GetConstructors(Made))
            {
                Prepare(constructor.MethodHandle);
            }
        }
    }

    private static bool IsImported(MethodInfo method) => (method.Attributes & MethodAttributes.PinvokeImpl) != 0;

    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (SystemException)
        {
            // What cannot be compiled ahead, such as a method that the runtime supplies, is compiled when it runs.
        }
    }
}
