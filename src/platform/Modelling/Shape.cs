using Platform.Rendering;

namespace Platform.Modelling;

/// <summary>An immutable piece of a model. Shapes are placed, grouped and finally baked into one mesh.</summary>
/// <remarks>Numbers are doubles throughout the modelling calls, so that a table of coordinates needs no suffixes.</remarks>
public abstract class Shape
{
    private protected Shape()
    {
    }

    /// <summary>The shape without any surface.</summary>
    public static Shape None { get; } = new ShapeGroup([]);

    public Shape At(double x, double y, double z) => At(Shapes.Point(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Raised(double height) => At(0, height, 0);

    /// <summary>Turns about the origin, in degrees: first roll (x to y), then pitch (y to z), then yaw (z to x).</summary>
    public Shape Turned(double pitch = 0, double yaw = 0, double roll = 0) =>
        Transformed(Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll)));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(Shapes.Point(x, y, z)));

    public Shape Transformed(Matrix4x4 placement) => new PlacedShape(this, placement);

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This shape together with its mirror image across x = 0.</summary>
    public Shape BothSides() => Shapes.Group(this, Mirrored());

    /// <summary>This shape together with its mirror image across z = 0.</summary>
    public Shape BothFaces() => Shapes.Group(this, Scaled(1, 1, -1));

    /// <summary>Copies spread evenly around the y axis, the first one where this shape is.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, index => Turned(yaw: index * 360.0 / count));

    /// <summary>Leaves the ink outline off, as small details that lie on another surface need.</summary>
    public Shape Unlined() => new RefinishedShape(this, finish => finish with { Outlined = false });

    /// <summary>Blends the facets' normals towards a smooth surface: 0 is cut like a gem, 1 is round.</summary>
    public Shape Softened(double softness) => new RefinishedShape(this, finish => finish with { Softness = (float)softness });

    /// <summary>Varies the brightness from facet to facet by up to this share, as on stone.</summary>
    public Shape Mottled(double amount) => new RefinishedShape(this, finish => finish with { Mottling = (float)amount });

    /// <summary>Sets how much each solid darkens towards its own bottom: 1 by default, 0 for not at all.</summary>
    public Shape Shaded(double amount) => new RefinishedShape(this, finish => finish with { Shading = (float)amount });

    /// <summary>Darkens whatever is near the ground, which lies this far below the mesh's origin.</summary>
    public Shape AboveGround(double height) => new RefinishedShape(this, finish => finish with { GroundLevel = (float)-height });

    /// <summary>Ties the shape to one of its renderer's bones, in whose space it then lies.</summary>
    public Shape OnBone(int bone) => new RefinishedShape(this, finish => finish with { Bone = bone });

    public MeshData Bake(Finish finish)
    {
        using var corners = new CornerList();
        Emit(Matrix4x4.Identity, finish, corners);

        // A vertex is kept over the corners already read, so that no second list grows beside them, and the table that
        // finds it again holds only its number, outside the collector's heap: a whole landscape has hundreds of thousands of
        // corners.
        var length = corners.Count;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)(length * 3 / 2 + 1));
        using var table = new NativeBlock<int>(size);
        var slots = table.Span;
        var mask = size - 1;
        var indices = new int[length];
        var count = 0;
        for (int index = 0; index < length; index++)
        {
            // A slot holds one more than the number of its vertex, so that zero is free.
            ref var corner = ref corners[index];
            var slot = (corner.Position + corner.Normal).GetHashCode() & mask;
            while (slots[slot] != 0 && corners[slots[slot] - 1] != corner)
            {
                slot = (slot + 1) & mask;
            }

            if (slots[slot] == 0)
            {
                corners[count] = corner;
                slots[slot] = ++count;
            }

            indices[index] = slots[slot] - 1;
        }

        return new MeshData(corners.ToArray(count), indices);
    }

    internal abstract void Emit(Matrix4x4 placement, Finish finish, CornerList vertices);

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private sealed class PlacedShape(Shape shape, Matrix4x4 own) : Shape
    {
        internal override void Emit(Matrix4x4 placement, Finish finish, CornerList vertices) =>
            shape.Emit(own * placement, finish, vertices);
    }

    private sealed class RefinishedShape(Shape shape, Func<Finish, Finish> change) : Shape
    {
        internal override void Emit(Matrix4x4 placement, Finish finish, CornerList vertices) =>
            shape.Emit(placement, change(finish), vertices);
    }
}

internal sealed class ShapeGroup(Shape[] members) : Shape
{
    internal override void Emit(Matrix4x4 placement, Finish finish, CornerList vertices)
    {
        foreach (var member in members)
        {
            member.Emit(placement, finish, vertices);
        }
    }
}
