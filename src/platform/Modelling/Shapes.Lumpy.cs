/*
 * Builds irregular solids by displacing the corners of an icosahedron with noise drawn from a
 * seed. Lump uses the 20 facets as they are, while Blob first has Quartered split each into four.
 * Jittered then puts each corner on the unit sphere, offsets and turns it, and scales the result
 * to the radii. Draws are numbered in the order they are made, so changing the order of facets or
 * draws changes what a seed yields.
 */
namespace Platform.Modelling;

// Irregular solids: the same seed always gives the same one.
public static partial class Shapes
{
    /// <summary>A jittered sphere of 20 facets around the origin: a rock or a tuft.</summary>
    public static Shape Lump(Paint paint, (double X, double Y, double Z) radii, int seed, double jitter = 0.12) =>
        Jittered(paint, Icosahedron(), radii, seed, jitter);

    /// <summary>A jittered sphere of 80 facets around the origin: a boulder, a tree's crown or a cloud.</summary>
    public static Shape Blob(Paint paint, (double X, double Y, double Z) radii, int seed, double jitter = 0.12) =>
        Jittered(paint, Icosahedron().SelectMany(Quartered), radii, seed, jitter);

    private static Shape Jittered(
        Paint paint, IEnumerable<Facet> sphere, (double X, double Y, double Z) radii, int seed, double jitter)
    {
        int draws = 0;
        var turn = Quaternion.CreateFromYawPitchRoll(Draw() * MathF.PI, Draw() * MathF.PI, 0);
        // Neighbouring facets share corners, so each distinct corner is moved once and then looked
        // up; separate draws would tear the surface open.
        var moved = new Dictionary<Vector3, Vector3>();
        var facets = sphere.Select(facet => new Facet(Moved(facet.First), Moved(facet.Second), Moved(facet.Third)));
        // Scaling comes after the turn, so the radii lie along x, y and z whatever the seed.
        return new Solid(paint, [.. facets]).Scaled(radii.X, radii.Y, radii.Z);

        float Draw() => ValueNoise.Cell(seed, ++draws) * 2 - 1;

        Vector3 Moved(Vector3 corner)
        {
            if (moved.TryGetValue(corner, out var point))
            {
                return point;
            }

            var direction = Vector3.Normalize(corner);
            var offset = direction * Draw() + new Vector3(Draw(), Draw(), Draw()) / 2;
            return moved[corner] = Vector3.Transform(direction + offset * (float)jitter, turn);
        }
    }

    /// <summary>Two poles and, between them, two staggered rings of five corners.</summary>
    private static IEnumerable<Facet> Icosahedron()
    {
        for (int fifth = 0; fifth < 10; fifth += 2)
        {
            yield return new Facet(Vector3.UnitY, Corner(fifth), Corner(fifth + 2));
            yield return new Facet(Corner(fifth), Corner(fifth + 1), Corner(fifth + 2));
            yield return new Facet(Corner(fifth + 1), Corner(fifth + 3), Corner(fifth + 2));
            yield return new Facet(-Vector3.UnitY, Corner(fifth + 3), Corner(fifth + 1));
        }

        // The modulo makes corner 10 exactly equal to corner 0, as the lookup in Jittered needs.
        static Vector3 Corner(int index) => Vector3.Normalize(Polar(index % 10 * 36, 2, index % 2 == 0 ? 1 : -1));
    }

    private static Facet[] Quartered(Facet facet)
    {
        var (first, second, third, _) = facet;
        // Jittered normalises these sums, so they need no halving. Either order of adding gives
        // the same value, so facets sharing an edge agree on its new corner.
        var (afterFirst, afterSecond, afterThird) = (first + second, second + third, third + first);
        return
        [
            new(first, afterFirst, afterThird), new(second, afterSecond, afterFirst),
            new(third, afterThird, afterSecond), new(afterFirst, afterSecond, afterThird),
        ];
    }
}
