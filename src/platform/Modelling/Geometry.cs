namespace Platform.Modelling;

/// <summary>The polygon arithmetic behind the solids.</summary>
internal static class Geometry
{
    /// <summary>Keeps the inset of a sharp corner from shooting across the polygon.</summary>
    private const float SharpestMitre = 0.42f;

    /// <summary>The unit vector, or up for a vector too short to have a direction.</summary>
    public static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() < 1e-14f ? Vector3.UnitY : Vector3.Normalize(vector);

    /// <summary>Cuts a roughly flat polygon, convex or not, into triangles of the same winding.</summary>
    public static IEnumerable<Facet> Triangulate(Vector3[] polygon)
    {
        var normal = Area(polygon);
        if (normal.LengthSquared() < 1e-12f)
        {
            yield break;
        }

        var remaining = polygon.ToList();
        while (remaining.Count > 2)
        {
            int ear = Enumerable.Range(0, remaining.Count)
                .FirstOrDefault(index => IsEar(Corner(remaining, index), remaining, normal));
            yield return Corner(remaining, ear);
            remaining.RemoveAt(ear);
        }
    }

    /// <summary>Moves every edge of a polygon in the xy plane inwards.</summary>
    public static Vector3[] Inset(Vector3[] polygon, float distance)
    {
        var normal = Direction(Area(polygon));
        var inset = new Vector3[polygon.Length];
        for (int index = 0; index < polygon.Length; index++)
        {
            var corner = Corner(polygon, index);
            var inwardsBefore = Vector3.Cross(normal, Direction(corner.Second - corner.First));
            var inwardsAfter = Vector3.Cross(normal, Direction(corner.Third - corner.Second));
            var mitre = Direction(inwardsBefore + inwardsAfter);
            inset[index] = corner.Second + mitre * distance / MathF.Max(SharpestMitre, Vector3.Dot(mitre, inwardsBefore));
        }

        return inset;
    }

    private static Vector3 Area(Vector3[] polygon)
    {
        var area = Vector3.Zero;
        for (int index = 1; index + 1 < polygon.Length; index++)
        {
            area += new Facet(polygon[0], polygon[index], polygon[index + 1]).Area;
        }

        return area;
    }

    private static Facet Corner(IReadOnlyList<Vector3> polygon, int index) =>
        new(polygon[(index + polygon.Count - 1) % polygon.Count], polygon[index], polygon[(index + 1) % polygon.Count]);

    private static bool IsEar(Facet corner, List<Vector3> polygon, Vector3 normal)
    {
        var (first, second, third, _) = corner;
        return Side(first, second, third) > 0 && !polygon.Exists(point =>
            point != first && point != second && point != third
            && Side(first, second, point) >= 0 && Side(second, third, point) >= 0 && Side(third, first, point) >= 0);

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
