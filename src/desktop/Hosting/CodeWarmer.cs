using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game;
using Game.Command;
using Game.Scenery;
using Game.UI;
using Game.View;

namespace Desktop.Hosting;

/// <summary>
/// Compiles the code of the rooms that the start and the menu run, on spare cores while the title shows:
/// building the menu runs some thousands of methods for the first time, and the game thread would wait for every one.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Made = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Declared = Made | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Two, or a quarter of the cores, so that the game thread and the driver's own keep theirs.</summary>
    private static int Workers => Math.Max(2, Environment.ProcessorCount / 4);

    /// <summary>
    /// The menu's rooms first: the game thread compiles the start's own code as it goes, and the menu is what it builds
    /// when that is done.
    /// </summary>
    private static readonly Type[] Rooms =
    [
        typeof(MainMenuLoader), typeof(Icons), typeof(UnitView), typeof(Backdrop), typeof(LoadGameCommand), typeof(Controller),
        typeof(Runtime),
    ];

    public static void Start()
    {
        var rooms = new ConcurrentQueue<Type>(Rooms);
        for (var i = 0; i < Workers; i++)
        {
            new System.Threading.Thread(() => WarmEach(rooms)) { IsBackground = true, Name = "Compiling ahead" }.Start();
        }
    }

    private static void WarmEach(ConcurrentQueue<Type> rooms)
    {
        while (rooms.TryDequeue(out var room))
        {
            Warm(room.Assembly);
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
