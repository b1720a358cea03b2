using Platform.Cameras;

namespace Game.Battle.Cameras;

/// <summary>A place for a camera, told from its subject: a bearing of 0 is in front of him and 90 at his right.</summary>
public readonly record struct Station(float Bearing, float Distance, float Height);

/// <summary>A camera's way round its subject, from one station to another.</summary>
public sealed record CameraMove(Station From, Station To)
{
    private const int Points = 9;

    // Tall scenery stands just beyond this; a camera that would enter it rises above the rim instead.
    private const float ClearRadius = 18.5f;
    private const float RisePerUnitCut = 0.7f;

    /// <summary>The same way round, but steep enough to see over whoever stands in between.</summary>
    public CameraMove Overhead() => new(Overhead(From), Overhead(To));

    /// <summary>The path round the object as it stands now. It moves along with the object afterwards.</summary>
    public DollyPath Around(SceneObject subject) =>
        new([.. Enumerable.Range(0, Points).Select(point => subject.ToLocal(Clear(subject.ToWorld(At(point / (Points - 1f))))))])
        {
            Space = subject,
        };

    private static Station Overhead(Station station) =>
        station with { Distance = station.Distance * 0.85f, Height = station.Distance * 0.6f + station.Height * 0.35f };

    private static Vector3 Clear(Vector3 point)
    {
        var inside = point.Flat().Limited(ClearRadius);
        return inside with { Y = point.Y + RisePerUnitCut * Vector3.Distance(inside, point.Flat()) };
    }

    private Vector3 At(float share) =>
        Rotations.Heading(float.Lerp(From.Bearing, To.Bearing, share)) * float.Lerp(From.Distance, To.Distance, share)
        + Vector3.UnitY * float.Lerp(From.Height, To.Height, share);
}
