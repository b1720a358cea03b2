namespace Platform.Rendering;

/// <summary>A corner of a triangle, with all that its surface needs: there are no textures on models.</summary>
/// <remarks>
/// Every mesh that a scene shows keeps its vertices, so all but the position are held in half floats: 40 bytes a vertex in
/// place of 68, and still finer than a picture's 256 steps of a colour.
/// </remarks>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    private HalfVector _normal = new(Normal);
    private HalfVector _welded = new(Normal);
    private Half _red = (Half)Color.R, _green = (Half)Color.G, _blue = (Half)Color.B, _alpha = (Half)Color.A;
    private Half _metal, _glow, _outline;
    private ushort _bone;

    public Vector3 Normal
    {
        readonly get => _normal.Vector;
        set => _normal = new HalfVector(value);
    }

    public Color Color
    {
        readonly get => new((float)_red, (float)_green, (float)_blue, (float)_alpha);
        set => (_red, _green, _blue, _alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    /// <summary>The normal averaged over all faces that meet here; the outline is pushed along it.</summary>
    public Vector3 Welded
    {
        readonly get => _welded.Vector;
        set => _welded = new HalfVector(value);
    }

    /// <summary>From 0 to 1: how much of the banded glint of metal it shows.</summary>
    public float Metal
    {
        readonly get => (float)_metal;
        set => _metal = (Half)value;
    }

    /// <summary>From 0 to 1: how much it shines by itself. Up to 0.9 it keeps a gem's shading; at 1 it is flat.</summary>
    public float Glow
    {
        readonly get => (float)_glow;
        set => _glow = (Half)value;
    }

    /// <summary>A factor on the outline's width; 0 is none.</summary>
    public float Outline
    {
        readonly get => (float)_outline;
        set => _outline = (Half)value;
    }

    /// <summary>Which of the renderer's bones it is fixed to, when the renderer has bones.</summary>
    public int Bone
    {
        readonly get => _bone;
        set => _bone = checked((ushort)value);
    }

    private readonly record struct HalfVector(Half X, Half Y, Half Z)
    {
        public HalfVector(Vector3 vector)
            : this((Half)vector.X, (Half)vector.Y, (Half)vector.Z)
        {
        }

        public Vector3 Vector => new((float)X, (float)Y, (float)Z);
    }
}
