namespace Platform.Rendering;

/// <summary>A lamp at its object's place that fades out toward its range. Its colour may be brighter than 1.</summary>
public sealed class PointLight(Color color, float range) : Visual
{
    public Color Color { get; set; } = color;

    public float Range { get; set; } = range;

    /// <summary>Promises that it stays as it is, so it is baked into the scenery. Any other lamp lights figures alone.</summary>
    public bool IsScenery { get; init; }

    protected internal override void Draw(SceneDrawList list) => list.Lamps.Add(this);
}
