using Platform.Cameras;

namespace Game.Battle.Cameras;

/// <summary>A place for a camera, told from its subject: a bearing of 0 is in front of him and 90 at his right.</summary>
public readonly record struct Station(float Bearing, float Distance, float Height);

/// <summary>A camera's way round its subject, from one station to another.</summary>
public sealed record CameraMove(Station From, Station To)
{
    private const int Points = 9;

    // Tall scenery stands just beyond this. A camera that would enter it goes round its subject instead, and where even
    // that cannot keep it out, it is drawn in and rises over the rim, but never to look more steeply down than this.
    private const float ClearRadius = 16;
    private const float RisePerUnitCut = 0.7f;
    private const float SteepestPitch = 50;
    private const float SubjectHeight = 1.9f;

    /// <summary>The same way round, but steep enough to see over whoever stands in between.</summary>
    public CameraMove Overhead() => new(Overhead(From), Overhead(To));

    /// <summary>The path round the object as it stands now. It moves along with the object afterwards.</summary>
    public DollyPath Around(SceneObject subject) =>
        new([.. Enumerable.Range(0, Points)
            .Select(point => subject.ToLocal(Clear(subject.Position, subject.ToWorld(At(point / (Points - 1f))))))])
        {
            Space = subject,
        };

    private static Station Overhead(Station station) =>
        station with { Distance = station.Distance * 0.85f, Height = station.Distance * 0.6f + station.Height * 0.35f };

    private static Vector3 Clear(Vector3 subject, Vector3 point)
    {
        var (centre, offset) = (subject.Flat(), (point - subject).Flat());
        var reach = offset.Length();
        var around = centre + Rotations.Heading(InsideRim.Bearing(centre, reach, Rotations.YawOf(offset), ClearRadius)) * reach;
        var inside = around.Limited(ClearRadius);
        var rise = point.Y + RisePerUnitCut * Vector3.Distance(inside, around);
        var steepest = subject.Y + SubjectHeight
            + Vector3.Distance(inside, centre) * MathF.Tan(float.DegreesToRadians(SteepestPitch));
        return inside with { Y = Math.Min(rise, Math.Max(point.Y, steepest)) };
    }

    private Vector3 At(float share) =>
        Rotations.Heading(float.Lerp(From.Bearing, To.Bearing, share)) * float.Lerp(From.Distance, To.Distance, share)
        + Vector3.UnitY * float.Lerp(From.Height, To.Height, share);
}
