namespace Platform;

public partial class SceneObject
{
    private int? _layer;

    /// <summary>Its render layer; until it is given one, that of its parent.</summary>
    public int Layer
    {
        get => _layer ?? Parent?.Layer ?? Rendering.Layers.Default;
        set => _layer = value;
    }
}
