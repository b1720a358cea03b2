namespace Platform.Physics;

/// <summary>The physics of a game fought on the ground.</summary>
public static class Contacts
{
    // Faster than anyone runs, yet one who lands inside another slides out instead of jumping.
    private const float LongestPush = 0.4f;

    private static Roster<Body> Bodies => Body.SwitchedOn;

    /// <summary>Fills the buffer with the bodies that the ray meets, nearest first, and returns how many there are.</summary>
    public static int CastRay(Ray ray, Span<Body> hits)
    {
        Span<float> distances = stackalloc float[hits.Length];
        var count = 0;
        foreach (var body in Bodies)
        {
            if (count < hits.Length && body.DistanceAlong(ray) is { } distance)
            {
                (hits[count], distances[count]) = (body, distance);
                count++;
            }
        }

        distances[..count].Sort(hits[..count]);
        return count;
    }

    internal static void Step()
    {
        PushApart();
        HoldAtWalls();
        foreach (var trigger in Trigger.SwitchedOn)
        {
            trigger.ReportEntries(Bodies);
        }
    }

    private static void PushApart()
    {
        foreach (var body in Bodies)
        {
            foreach (var earlier in Bodies)
            {
                if (earlier == body)
                {
                    break;
                }

                Separate(earlier, body);
            }
        }
    }

    private static void Separate(Body a, Body b)
    {
        var gap = b.Spot - a.Spot;
        var overlap = Math.Min(LongestPush, a.Radius + b.Radius - gap.Length());
        var give = a.Give + b.Give;
        if (overlap > 0 && give > 0 && a.IsSolid && b.IsSolid)
        {
            var direction = gap.LengthSquared() > Maths.Tiny ? gap.Normalized() : Vector2.UnitX;
            a.Push(direction * (-overlap * a.Give / give));
            b.Push(direction * (overlap * b.Give / give));
        }
    }

    private static void HoldAtWalls()
    {
        foreach (var wall in Wall.SwitchedOn)
        {
            foreach (var body in Bodies)
            {
                if (body is { IsSolid: true, IsPinned: false })
                {
                    wall.Hold(body);
                }
            }
        }
    }
}
