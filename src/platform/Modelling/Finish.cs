using Platform.Rendering;

namespace Platform.Modelling;

/// <summary>How shapes are shaded when they are baked.</summary>
public sealed record Finish
{
    /// <summary>Hard facets and no outline.</summary>
    public static Finish Scenery { get; } = new();

    /// <summary>Slightly rounded facets inside an ink outline: for whatever moves or can be picked up.</summary>
    public static Finish Figure { get; } = new() { Outlined = true, Softness = 0.3f };

    /// <summary>Like <see cref="Scenery"/> and quicker to bake, but it can never be given an outline.</summary>
    public static Finish Landscape { get; } = new() { Welds = false };

    internal bool Welds { get; init; } = true;

    internal bool Outlined { get; init; }

    internal float Softness { get; init; }

    internal float Mottling { get; init; }

    internal float Shading { get; init; } = 1;

    internal float? GroundLevel { get; init; }

    internal int Bone { get; init; }

    /// <summary>A mesh whose shape is modelled and baked only when it is first drawn.</summary>
    public Mesh Mesh(string name, Func<Shape> model) => new(name, () => model().Bake(this));
}
