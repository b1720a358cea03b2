using System.Reflection;

namespace Gallery;

/// <summary>Marks a static method that takes a <see cref="Studio"/> as a sheet of the gallery, under its file's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class SheetAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A named way to set something up and take pictures of it.</summary>
internal sealed record Sheet(string Name, Action<Studio> Draw)
{
    public static List<Sheet> FindAll() =>
    [
        .. from type in typeof(Sheet).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<SheetAttribute>()
           where mark != null
           orderby mark.Name
           select new Sheet(mark.Name, method.CreateDelegate<Action<Studio>>()),
    ];
}
