namespace Platform.Rendering;

/// <summary>A corner of a triangle, with all that its surface needs: there are no textures on models.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>The normal averaged over all faces that meet here; the outline is pushed along it.</summary>
    public Vector3 Welded { get; set; } = Normal;

    /// <summary>From 0 to 1: how much of the banded glint of metal it shows.</summary>
    public float Metal { get; set; }

    /// <summary>From 0 to 1: how much it shines by itself. Up to 0.9 it keeps a gem's shading; at 1 it is flat.</summary>
    public float Glow { get; set; }

    /// <summary>A factor on the outline's width; 0 is none.</summary>
    public float Outline { get; set; }

    /// <summary>Which of the renderer's bones it is fixed to, when the renderer has bones.</summary>
    public int Bone { get; set; }
}
