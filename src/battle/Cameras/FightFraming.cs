using Game.Battle.Abilities;
using Platform.Cameras;

namespace Game.Battle.Cameras;

/// <summary>Carries a camera behind the hero's shoulder as he circles his target. Its object is the point to look at.</summary>
public sealed class FightFraming(Framing framing) : Component, ICameraBody
{
    private const float LookHeight = 1.2f;

    // The camera stands far enough aside for the hero not to hide his target.
    private const float SideStep = 2.2f;
    private const float WidestSwingSine = 0.6f;

    // A rival no taller than the hero, another knight in a duel above all, hides wholly behind him unless the camera
    // goes further round, until the two stand side by side.
    private const float WidestSwingSineOnEqual = 0.87f;

    // How much taller than the hero a target must be for him to hide only its legs.
    private const float SwingFade = 1.2f;

    // A giant needs room overhead, and his blows cover more ground.
    private const float RoomPerHeight = 1.3f;

    private const float FighterHalfWidth = 1.5f;
    private const float DistancePerHalfWidth = 4.5f;
    private const float FarthestStepBack = 30;

    // The controls and the screen's edges keep this much room about whatever stands in the frame.
    private const float HudRoom = 12;
    private const float EdgeRoom = 24;

    // A bar keeps its size on the screen, whatever its distance.
    private const float HalfBar = 62;

    // Beyond this from the hero a bystander is too small to matter, and too far to be brought in.
    private const float BystanderRange = 12;
    private const float FarthestStepBackForBystanders = 34;

    private static readonly float HalfFieldOfView = new VirtualCamera().FieldOfView / 2;
    private static readonly float PixelsPerSlope = Device.ScreenHeight / 2f / MathF.Tan(float.DegreesToRadians(HalfFieldOfView));

    // The ground at the bottom of the screen stays this near the middle, so that the fence at the rim and what stands
    // outside it come behind the fighters or beside them, and never fill the foreground.
    private const float FarthestGroundInSight = 15;

    private const float FollowRate = 7;
    private const float ZoomRate = 4.5f;

    // The turn is a spring that cannot overshoot: it starts softly, and a new target never whips the view round.
    private const float TurnStiffness = 5.5f;
    private const float FastestTurn = 110;

    // A brawl changes its bearing all the time. The camera puts up with this much more swing, over either shoulder.
    private const float SlackPerSwing = 0.45f;

    // Fighters who pass through each other have no bearing worth following.
    private const float LeastGapToTurn = 1.5f;

    private readonly List<SceneObject> _hud = [];
    private TargetGroup.Member _hero;
    private TargetGroup.Member _target;
    private float _distance;
    private float _nextDistance;
    private float _yaw;
    private float _turnSpeed;
    private Vector3 _lead;

    public Vector3 Position =>
        Object.Position - Vector3.Transform(Vector3.UnitZ * _distance, Rotations.Euler(framing.Pitch, _yaw, 0));

    public override int FrameOrder => CameraBrain.Order - 1;

    /// <summary>The view leans toward the weighted centre of the two, as far as the framing lets it.</summary>
    public void SetTargets(TargetGroup.Member hero, TargetGroup.Member target) => (_hero, _target) = (hero, target);

    /// <summary>The parts of the screen that it keeps the fighters, their bars and the hazards out of.</summary>
    public void KeepClearOf(IEnumerable<SceneObject> hud) => _hud.AddRange(hud);

    /// <summary>Drops all lag, as after the fighters were put in new places.</summary>
    public void Cut()
    {
        if (Wanted() is { } wanted)
        {
            (_lead, _distance, _turnSpeed) = (wanted.Lead, wanted.Distance, 0);
            (Object.Position, _nextDistance) = (wanted.Hero + _lead, _distance);
            _yaw = WithinRim(wanted.Bearing - wanted.Swing);
        }
    }

    /// <summary>Takes over the heading of another view, so that a blend from it has hardly any way to go.</summary>
    public void TakeHeading(float yaw) => (_yaw, _turnSpeed) = (yaw, 0);

    protected override void OnLateFrame()
    {
        if (Wanted() is not { } wanted)
        {
            return;
        }

        // Each is smoothed twice, so that a new target sets the view moving gently instead of with a kick.
        var seconds = GameTime.Delta;
        _lead = Vector3.Lerp(_lead, wanted.Lead, Maths.Damping(FollowRate, seconds));
        Object.Position = Vector3.Lerp(Object.Position, wanted.Hero + _lead, Maths.Damping(FollowRate, seconds));
        var distance = Math.Max(
            Math.Max(wanted.Distance, DistanceToSeeAll(wanted.Hero.Flat(), wanted.Target)), DistanceToClearHud(wanted.Hero));
        _nextDistance = float.Lerp(_nextDistance, distance, Maths.Damping(3 * ZoomRate, seconds));
        _distance = float.Lerp(_distance, _nextDistance, Maths.Damping(ZoomRate, seconds));

        var swing = Rotations.Turn(_yaw, wanted.Bearing);
        var allowed = MathF.CopySign(Math.Clamp(Math.Abs(swing), wanted.Swing, wanted.Swing * (1 + SlackPerSwing)), swing);
        var turn = Rotations.Turn(_yaw, WithinRim(_yaw + (wanted.Gap < LeastGapToTurn ? 0 : swing - allowed)));
        var wantedSpeed = Math.Clamp(turn * TurnStiffness / 2, -FastestTurn, FastestTurn);
        _turnSpeed = float.Lerp(_turnSpeed, wantedSpeed, Maths.Damping(2 * TurnStiffness, seconds));
        _yaw += _turnSpeed * seconds;
    }

    /// <summary>The heading nearest to this one from which the bottom of the screen shows the arena's own floor.</summary>
    private float WithinRim(float yaw)
    {
        var (pitch, lowest) = (float.DegreesToRadians(framing.Pitch), float.DegreesToRadians(framing.Pitch + HalfFieldOfView));
        var behind = _nextDistance * MathF.Cos(pitch) - (LookHeight + _nextDistance * MathF.Sin(pitch)) / MathF.Tan(lowest);
        return InsideRim.Bearing(Object.Position, behind, yaw + 180, FarthestGroundInSight) - 180;
    }

    private Goal? Wanted()
    {
        if (_hero.Target is not { IsDestroyed: false } hero || _target.Target is not { IsDestroyed: false } target)
        {
            return null;
        }

        var way = (target.Position - hero.Position).Flat();
        var gap = way.Length();
        var lead = (way * _target.Weight / (_hero.Weight + _target.Weight)).Limited(framing.Lead.At(gap));
        var stature = Stature.Of(target);
        var widest = float.Lerp(WidestSwingSineOnEqual, WidestSwingSine, Maths.Clamp01((stature - Stature.Knight) / SwingFade));
        var swing = float.RadiansToDegrees(MathF.Asin(Math.Min(widest, SideStep / gap)));
        var distance = framing.Distance.At(gap) + RoomPerHeight * Math.Max(0, stature - Stature.Knight);
        return new Goal(hero.Position with { Y = LookHeight }, target.Position, lead, gap, distance, Rotations.YawOf(way), swing);
    }

    /// <summary>The screen is narrow: a target off to one side, or a wide warning under the hero, needs a step back.</summary>
    private float DistanceToSeeAll(Vector3 hero, Vector3 target)
    {
        var halfWidth = Math.Max(Aside(hero), Aside(target)) + FighterHalfWidth;
        foreach (var warning in GroundWarning.All)
        {
            var centre = warning.Object.Position;
            if (warning.IsShown && Vector3.Distance(centre, hero) < warning.Radius + FighterHalfWidth)
            {
                halfWidth = Math.Max(halfWidth, Aside(centre) + warning.Radius);
            }
        }

        return Math.Min(halfWidth * DistancePerHalfWidth, FarthestStepBack);
    }

    /// <summary>
    /// How far back it must stand for all in the frame to keep clear of the controls and inside the screen. Stepping back
    /// draws every point toward the middle of the screen, so each control asks for the least depth that puts a point on
    /// the middle's side of it along either axis.
    /// </summary>
    private float DistanceToClearHud(Vector3 hero)
    {
        var rotation = Rotations.Euler(framing.Pitch, _yaw, 0);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var needed = 0f;
        foreach (var member in InFrame.All)
        {
            var foot = member.Object.Position;
            if (!member.Object.IsLive || Vector3.Distance(foot.Flat(), hero.Flat()) > BystanderRange)
            {
                continue;
            }

            var head = foot + Vector3.UnitY * member.Top;
            var its = 0f;
            foreach (var point in (ReadOnlySpan<Vector3>)[foot - right * member.Reach, foot + right * member.Reach, head])
            {
                var offset = point - Object.Position;
                var (x, y) = (Vector3.Dot(offset, right), Vector3.Dot(offset, up));
                var room = point == head ? HalfBar : 0;
                its = Math.Max(its, DepthToClear(x, y, room) - Vector3.Dot(offset, forward));
            }

            // One who could not be brought in at all is left where he is, rather than shrinking the fight for nothing.
            needed = its <= FarthestStepBackForBystanders ? Math.Max(needed, its) : needed;
        }

        return needed;
    }

    /// <param name="aside">How far the point's drawing stands out to either side of it on the screen.</param>
    private float DepthToClear(float x, float y, float aside)
    {
        var (middleX, middleY) = (Device.ScreenWidth / 2f, Device.ScreenHeight / 2f);
        var (sideRoom, endRoom) = (middleX - EdgeRoom - aside, middleY - EdgeRoom);
        var depth = Math.Max(Beyond(x, -sideRoom, sideRoom), Beyond(y, -endRoom, endRoom));
        foreach (var part in _hud)
        {
            if (part is { IsLive: true, Pane: { } pane })
            {
                var area = pane.ScreenRect;
                var across = Outside(x, area.X - HudRoom - aside - middleX, area.Max.X + HudRoom + aside - middleX);
                var upward = Outside(y, area.Y - HudRoom - middleY, area.Max.Y + HudRoom - middleY);
                depth = Math.Max(depth, Math.Min(across, upward));
            }
        }

        return depth;
    }

    /// <summary>The depth at which a point this far from the middle shows within that span of it.</summary>
    private static float Beyond(float offset, float low, float high) =>
        PixelsPerSlope * Math.Max(offset / high, offset / low);

    /// <summary>The depth at which a point this far from the middle shows on the middle's side of that span.</summary>
    private static float Outside(float offset, float low, float high) =>
        low > 0 ? PixelsPerSlope * Math.Max(0, offset) / low
        : high < 0 ? PixelsPerSlope * Math.Max(0, -offset) / -high
        : float.PositiveInfinity;

    private float Aside(Vector3 point) => Math.Abs(Vector3.Dot(point - Object.Position, Rotations.Heading(_yaw + 90)));

    private readonly record struct Goal(
        Vector3 Hero, Vector3 Target, Vector3 Lead, float Gap, float Distance, float Bearing, float Swing);
}
