/*
 * Turns a polygon into a fan of triangles around its first corner, all lit with one transformed
 * facing. A one-sided sheet emits each triangle in the winding that agrees with that facing; a
 * two-sided sheet emits both windings.
 */
using System.Runtime.CompilerServices;
using Platform.Rendering;

namespace Platform.Modelling;

/// <summary>An open convex polygon whose corners carry their own paint. It is lit as if it faced one given way.</summary>
internal sealed class Sheet(Vector3 facing, (Vector3 Point, Paint Paint)[] corners, bool twoSided) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Emit(Matrix4x4 placement, Finish finish, CornerList vertices)
    {
        var normal = Geometry.Direction(Vector3.TransformNormal(facing, placement));
        var hub = Corner(0);
        // Four corners give two triangles, which is 12 vertices when two-sided.
        for (int index = 1; index + 1 < corners.Length; index++)
        {
            var (second, third) = (Corner(index), Corner(index + 1));
            // The test uses placed corners, so a mirroring placement still ends up with the right
            // winding.
            bool facesFront = Vector3.Dot(new Facet(hub.Position, second.Position, third.Position).Area, normal) >= 0;
            if (facesFront || twoSided)
            {
                vertices.Add(hub);
                vertices.Add(second);
                vertices.Add(third);
            }

            if (!facesFront || twoSided)
            {
                vertices.Add(hub);
                vertices.Add(third);
                vertices.Add(second);
            }
        }

        Vertex Corner(int index) =>
            corners[index].Paint.VertexAt(Vector3.Transform(corners[index].Point, placement), normal) with { Bone = finish.Bone };
    }
}
