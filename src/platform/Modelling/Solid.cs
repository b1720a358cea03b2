/*
 * Bakes a closed triangle surface into shaded vertices. Emit first gets the placed facets from
 * FacingOutwards, which drops slivers and settles the winding, and then, if the finish needs them,
 * sums the normals around each corner in WeldNormals. Each vertex takes its colour from ShadeDepth
 * and Darkened, and its normal from a blend of the facet's own and the welded one. Heights are
 * measured after placement, so shading follows the final pose.
 */
using System.Runtime.CompilerServices;

namespace Platform.Modelling;

internal readonly record struct Facet(Vector3 First, Vector3 Second, Vector3 Third, float Brightness = 1)
{
    /// <summary>
    /// Points along the normal given by the winding, and is twice as long as the triangle's area.
    /// </summary>
    public Vector3 Area => Vector3.Cross(Second - First, Third - First);

    public Facet Flipped => this with { Second = Third, Third = Second };

    public Facet Transformed(Matrix4x4 placement) => new(
        Vector3.Transform(First, placement),
        Vector3.Transform(Second, placement),
        Vector3.Transform(Third, placement),
        Brightness);
}

/// <summary>A closed surface in one paint. Its facets may be wound either way, as long as they agree.</summary>
internal sealed class Solid(Paint paint, List<Facet> facets) : Shape
{
    /// <summary>
    /// Compared with the squared length of Area. It catches the collapsed triangles of a ring with
    /// radius 0, such as a cone's tip, whose normals could not be normalised.
    /// </summary>
    private const float SmallestSquaredArea = 1e-12f;
    private const float WeldsPerUnit = 2000;
    private const float FlatHeight = 0.06f;
    private const float FlatDepth = 0.2f;
    private const float GroundShadeHeight = 1.5f;
    private const float GroundShadeDepth = 0.45f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Emit(Matrix4x4 placement, Finish finish, CornerList vertices)
    {
        var placed = FacingOutwards(placement);
        // Min and Max below would throw on an empty list.
        if (placed.Count == 0)
        {
            return;
        }

        // Welding is most of the work of baking.
        var welded = finish.Welds || finish.Softness > 0 ? WeldNormals(placed) : null;
        float bottom = placed.Min(facet => MathF.Min(facet.First.Y, MathF.Min(facet.Second.Y, facet.Third.Y)));
        float top = placed.Max(facet => MathF.Max(facet.First.Y, MathF.Max(facet.Second.Y, facet.Third.Y)));
        foreach (var facet in placed)
        {
            var normal = Vector3.Normalize(facet.Area);
            // The noise depends only on the normal, so the two halves of a flat quad get the same
            // mottling and their seam stays hidden.
            float mottle = ValueNoise.At(normal.X * 9 + normal.Y * 5 + 20, normal.Z * 9 + 20) * 2 - 1;
            float brightness = facet.Brightness * (1 + finish.Mottling * mottle);
            foreach (var corner in (ReadOnlySpan<Vector3>)[facet.First, facet.Second, facet.Third])
            {
                var weldedNormal = welded == null ? normal : Geometry.Direction(welded[WeldKey(corner)]);
                var shaded = Darkened(ShadeDepth(corner.Y, bottom, top, finish)).Times(brightness);
                // Softness 0 keeps the flat facet normal and 1 uses the welded one.
                vertices.Add(shaded.VertexAt(corner, Geometry.Direction(Vector3.Lerp(normal, weldedNormal, finish.Softness))) with
                {
                    Welded = weldedNormal,
                    Outline = finish.Outlined && !paint.IsLight ? 1 : 0,
                    Bone = finish.Bone,
                });
            }
        }
    }

    /// <summary>Mirroring turns a solid inside out; the sign of its volume tells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Facet> FacingOutwards(Matrix4x4 placement)
    {
        var placed = new List<Facet>(facets.Count);
        float volume = 0;
        foreach (var own in facets)
        {
            var facet = own.Transformed(placement);
            if (facet.Area.LengthSquared() < SmallestSquaredArea)
            {
                continue;
            }

            placed.Add(facet);
            // Over a closed surface this adds up to six times the signed volume, positive when
            // facets face outwards. The first kept corner is the reference point, so the facet
            // must be added before this line reads it.
            volume += Vector3.Dot(facet.First - placed[0].First, facet.Area);
        }

        return volume < 0 ? placed.ConvertAll(facet => facet.Flipped) : placed;
    }

    /// <summary>Weighs each facet by its angle at the corner, so that the way a quad was split does not show.</summary>
    private static Dictionary<(int, int, int), Vector3> WeldNormals(List<Facet> placed)
    {
        // The sums are left unnormalised; Emit normalises them when it looks them up.
        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (var facet in placed)
        {
            var normal = Vector3.Normalize(facet.Area);
            Add(facet.First, facet.Second, facet.Third, normal);
            Add(facet.Second, facet.Third, facet.First, normal);
            Add(facet.Third, facet.First, facet.Second, normal);
        }

        return sums;

        void Add(Vector3 corner, Vector3 next, Vector3 previous, Vector3 normal)
        {
            // The angle is the weight: a square's corner counts 90 degrees whether one triangle
            // covers it or two of 45 do. Clamping stops rounding from pushing the cosine past 1,
            // where Acos gives NaN.
            float cosine = Vector3.Dot(Geometry.Direction(next - corner), Geometry.Direction(previous - corner));
            var key = WeldKey(corner);
            sums[key] = sums.GetValueOrDefault(key) + normal * MathF.Acos(Math.Clamp(cosine, -1, 1));
        }
    }

    /// <summary>
    /// Snaps to a grid of 0.0005 units, so 0.1 becomes 200 and nearly equal corners usually share a
    /// key. Both the sums and the lookup must use it.
    /// </summary>
    private static (int, int, int) WeldKey(Vector3 point)
    {
        var cell = Vector3.Round(point * WeldsPerUnit);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private float ShadeDepth(float height, float bottom, float top, Finish finish)
    {
        if (paint.IsLight)
        {
            return 0;
        }

        // Runs from 0 at the top to the full Shading at the bottom. Flat solids take a constant
        // instead, which also avoids dividing by zero.
        float depth = finish.Shading * (top - bottom < FlatHeight ? FlatDepth : (top - height) / (top - bottom));
        if (finish.GroundLevel is not { } ground || paint.Glow > 0)
        {
            return depth;
        }

        // An eased fade: it adds 0.45 at or below the ground, 0.225 at a height of 0.75 and
        // nothing from 1.5 up.
        float rise = Math.Clamp((height - ground) / GroundShadeHeight, 0, 1);
        return depth + GroundShadeDepth * (1 - rise * rise * (3 - 2 * rise));
    }

    /// <summary>Shade saturates a colour and keeps more of its blue, where plain darkening would grey it.</summary>
    private Paint Darkened(float depth)
    {
        // Depth 0 only brightens the colour by 3 percent; depth 1 raises red and green to the
        // power 1.34 and blue to 1.2, then scales by 0.86.
        var colour = new Vector3(
            MathF.Pow(paint.Colour.X, 1 + 0.34f * depth),
            MathF.Pow(paint.Colour.Y, 1 + 0.34f * depth),
            MathF.Pow(paint.Colour.Z, 1 + 0.2f * depth));
        return paint with { Colour = colour * (1.03f - 0.17f * depth) };
    }
}
