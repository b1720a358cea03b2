namespace Platform;

/// <summary>Templates, sprites, sounds and configuration records by path. Each is made when first asked for.</summary>
public static class Resources
{
    private static Dictionary<(Type Type, string Path), Lazy<object>> Entries => PerRun<Catalogue>.Value.Entries;

    public static void Register<T>(string path, Func<T> make) where T : class =>
        Entries.Add((typeof(T), path), new Lazy<object>(make));

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    public static bool Exists<T>(string path) where T : class => Entries.ContainsKey((typeof(T), path));

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\"");

    public static T? TryLoad<T>(string? path) where T : class => (T?)Entries.GetValueOrDefault((typeof(T), path ?? ""))?.Value;

    /// <summary>The paths of that type below a folder, in the order they were registered.</summary>
    public static IEnumerable<string> Paths<T>(string folder) where T : class => Entries.Keys
        .Where(key => key.Type == typeof(T) && key.Path.StartsWith(folder + "/", StringComparison.Ordinal))
        .Select(key => key.Path);

    /// <summary>Makes one of the template at that path; see <see cref="Template.Create{T}"/>.</summary>
    public static T Create<T>(string path, SceneObject? parent = null) where T : class => Load<Template>(path).Create<T>(parent);

    private sealed class Catalogue : PerRunHolder
    {
        public readonly Dictionary<(Type, string), Lazy<object>> Entries = [];
    }
}
