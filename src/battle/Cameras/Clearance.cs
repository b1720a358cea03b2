namespace Game.Battle.Cameras;

/// <summary>
/// How far back along its line of sight a camera must stand for all that stands about the hero to keep clear of the
/// controls and inside the screen. Stepping back draws every point toward the middle of the screen, so each control asks
/// for the least depth that puts a point on the middle's side of it along either axis. A bystander near the lens and far
/// to one side may need more than a camera can step back; he passes while he is wholly out of the picture.
/// </summary>
internal sealed class Clearance(IReadOnlyList<SceneObject> hud, float fieldOfView)
{
    // The controls and the screen's edges keep this much room about whatever stands in the frame, or outside it.
    private const float HudRoom = 12;
    private const float EdgeRoom = 24;

    // A bar keeps its size on the screen, whatever its distance.
    private const float HalfBar = 62;

    // Beyond this from the hero a bystander is too small to matter, and too far to be brought in.
    private const float BystanderRange = 12;

    private readonly float _pixelsPerSlope = Device.ScreenHeight / 2f / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
    private readonly List<Rect> _controls = [];
    private readonly List<Bystander> _about = [];

    /// <summary>
    /// The distance from the point looked at, from least up to farthest, at which the fewest stand neither clear nor, as
    /// bystanders who cannot be brought in, wholly out of the picture, and the least such distance; with how many still
    /// do there. Of those who could be brought in, only the ones not kept in may be left out of the picture instead.
    /// </summary>
    /// <param name="farthestForFighters">How far back it may stand for the two fighters alone; as far as for all unless given.</param>
    public (float Distance, int Misses) Fit(
        in Sight sight, float least, float farthest, IReadOnlySet<SceneObject>? keptIn = null, float? farthestForFighters = null)
    {
        // What each control and each bystander asks for is worked out once for this line of sight, then weighed at each
        // distance.
        _controls.Clear();
        for (var i = 0; i < hud.Count; i++)
        {
            // By number: a list seen as an interface hands out its enumerator boxed, and this runs many times a frame.
            if (hud[i] is { IsLive: true, Pane: { } pane })
            {
                _controls.Add(pane.ScreenRect);
            }
        }

        _about.Clear();
        foreach (var member in InFrame.All)
        {
            if (IsAbout(sight, member))
            {
                var (clear, gone) = Reach(sight, member);
                var mustShow = member.Object == sight.Hero || member.Object == sight.Target;
                _about.Add(new(clear, gone, mustShow, keptIn?.Contains(member.Object) ?? true));
            }
        }

        var best = (Distance: least, Misses: Misses(least, farthest));
        for (var i = 0; i < _about.Count && best.Misses > 0; i++)
        {
            foreach (var distance in (ReadOnlySpan<float>)[_about[i].Clear, _about[i].Gone])
            {
                var most = _about[i].MustShow ? farthestForFighters ?? farthest : farthest;
                if (distance > least && distance <= most && Misses(distance, farthest) is var misses
                    && (misses < best.Misses || (misses == best.Misses && distance < best.Distance)))
                {
                    best = (distance, misses);
                }
            }
        }

        return best;
    }

    /// <summary>Those about the hero whom a camera this far from the point looked at shows at least in part.</summary>
    public HashSet<SceneObject> Shown(in Sight sight, float distance)
    {
        var shown = new HashSet<SceneObject>();
        foreach (var member in InFrame.All)
        {
            if (IsAbout(sight, member) && distance > Reach(sight, member).Gone)
            {
                shown.Add(member.Object);
            }
        }

        return shown;
    }

    private int Misses(float distance, float farthest)
    {
        var misses = 0;
        foreach (var (clear, gone, mustShow, isKeptIn) in _about)
        {
            if (distance < clear && (distance > gone || (clear <= farthest && isKeptIn) || mustShow))
            {
                misses++;
            }
        }

        return misses;
    }

    private static bool IsAbout(in Sight sight, InFrame member) =>
        member.Object.IsLive && Vector3.Distance(member.Object.Position.Flat(), sight.Hero.Position.Flat()) <= BystanderRange;

    /// <summary>From what distance on it stands clear, and up to what distance it is out of the picture.</summary>
    private (float Clear, float Gone) Reach(in Sight sight, InFrame member)
    {
        var (right, up, forward) = (sight.Right, sight.Up, sight.Forward);
        var foot = member.Middle;
        var head = foot + Vector3.UnitY * member.Top;
        var (clear, gone) = (0f, float.PositiveInfinity);
        foreach (var point in (ReadOnlySpan<Vector3>)[foot - right * member.Reach, foot + right * member.Reach, head])
        {
            var offset = point - sight.Look;
            var (x, y, z) = (Vector3.Dot(offset, right), Vector3.Dot(offset, up), Vector3.Dot(offset, forward));
            var room = point == head ? HalfBar : 0;
            clear = Math.Max(clear, DepthToClear(x, y, room) - z);
            gone = Math.Min(gone, DepthToLeave(x, y, room) - z);
        }

        return (clear, gone);
    }

    /// <param name="aside">How far the point's drawing stands out to either side of it on the screen.</param>
    private float DepthToClear(float x, float y, float aside)
    {
        var (middleX, middleY) = (Device.ScreenWidth / 2f, Device.ScreenHeight / 2f);
        var (sideRoom, endRoom) = (middleX - EdgeRoom - aside, middleY - EdgeRoom);
        var depth = Math.Max(Beyond(x, -sideRoom, sideRoom), Beyond(y, -endRoom, endRoom));
        foreach (var area in _controls)
        {
            var across = Outside(x, area.X - HudRoom - aside - middleX, area.Max.X + HudRoom + aside - middleX);
            var upward = Outside(y, area.Y - HudRoom - middleY, area.Max.Y + HudRoom - middleY);
            depth = Math.Max(depth, Math.Min(across, upward));
        }

        return depth;
    }

    /// <summary>The depth under which the point's drawing lies wholly beyond an edge of the screen, or behind the lens.</summary>
    private float DepthToLeave(float x, float y, float aside) => _pixelsPerSlope * Math.Max(
        Math.Abs(x) / (Device.ScreenWidth / 2f + aside + EdgeRoom), Math.Abs(y) / (Device.ScreenHeight / 2f + EdgeRoom));

    /// <summary>The depth at which a point this far from the middle shows within that span of it.</summary>
    private float Beyond(float offset, float low, float high) =>
        _pixelsPerSlope * Math.Max(offset / high, offset / low);

    /// <summary>The depth at which a point this far from the middle shows on the middle's side of that span.</summary>
    private float Outside(float offset, float low, float high) =>
        low > 0 ? _pixelsPerSlope * Math.Max(0, offset) / low
        : high < 0 ? _pixelsPerSlope * Math.Max(0, -offset) / -high
        : float.PositiveInfinity;
}

/// <summary>
/// From what distance a bystander stands clear and up to what distance he is out of the picture; whether he is one of the
/// two fighters, who are always to be shown, and whether he is to be brought in rather than left out when he can be.
/// </summary>
internal readonly record struct Bystander(float Clear, float Gone, bool MustShow, bool IsKeptIn);

/// <summary>A line of sight: the point looked at, the heading of the view, and the two fighters it frames.</summary>
internal readonly record struct Sight(Vector3 Look, Quaternion Rotation, SceneObject Hero, SceneObject Target)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}
