using System.Reflection;
using System.Runtime.CompilerServices;
using Game;
using Game.Command;
using Game.Scenery;
using Game.UI;
using Game.View;

namespace Desktop.Hosting;

/// <summary>
/// Compiles the code of the rooms that the start and the menu run, each on a spare core of its own, while the title shows:
/// building the menu runs some thousands of methods for the first time, and the game thread would wait for every one.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Made = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Declared = Made | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Type[] Rooms =
    [
        typeof(Runtime), typeof(Controller), typeof(LoadGameCommand), typeof(Icons), typeof(UnitView), typeof(Backdrop),
        typeof(MainMenuLoader),
    ];

    public static void Start()
    {
        foreach (var room in Rooms)
        {
            new System.Threading.Thread(() => Warm(room.Assembly)) { IsBackground = true, Name = "Compiling ahead" }.Start();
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
