namespace Platform.Rendering;

/// <summary>Render layers by name. Each is a world of its own, with its own cameras and light.</summary>
public static class Layers
{
    /// <summary>The layer that the main camera draws.</summary>
    public const int Default = 0;

    private static readonly List<string> Names = [nameof(Default)];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(name);
        }

        return Names.IndexOf(name);
    }
}
