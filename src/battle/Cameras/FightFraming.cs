using Platform.Cameras;

namespace Game.Battle.Cameras;

/// <summary>Carries a camera behind the hero's shoulder as he circles his target. Its object is the point to look at.</summary>
public sealed class FightFraming(Framing framing) : Component, ICameraBody
{
    private const float LookHeight = 1.2f;

    // The camera stands far enough aside for the hero not to hide his target.
    private const float SideStep = 2.2f;
    private const float WidestSwingSine = 0.6f;

    // A giant needs room overhead, and his blows cover more ground.
    private const float RoomPerHeight = 1.3f;

    private const float FollowRate = 7;
    private const float ZoomRate = 3;

    // The turn is a spring that cannot overshoot: it starts softly, and a new target never whips the view round.
    private const float TurnStiffness = 5.5f;
    private const float FastestTurn = 110;

    // A brawl changes its bearing all the time. The camera puts up with this much more swing, over either shoulder.
    private const float SlackPerSwing = 0.45f;

    // Fighters who pass through each other have no bearing worth following.
    private const float LeastGapToTurn = 1.5f;

    private TargetGroup.Member _hero;
    private TargetGroup.Member _target;
    private float _distance;
    private float _yaw;
    private float _turnSpeed;
    private Vector3 _lead;

    public Vector3 Position =>
        Object.Position - Vector3.Transform(Vector3.UnitZ * _distance, Rotations.Euler(framing.Pitch, _yaw, 0));

    public override int FrameOrder => CameraBrain.Order - 1;

    /// <summary>The view leans toward the weighted centre of the two, as far as the framing lets it.</summary>
    public void SetTargets(TargetGroup.Member hero, TargetGroup.Member target) => (_hero, _target) = (hero, target);

    /// <summary>Drops all lag, as after the fighters were put in new places.</summary>
    public void Cut()
    {
        if (Wanted() is { } wanted)
        {
            (_lead, _distance, _yaw, _turnSpeed) = (wanted.Lead, wanted.Distance, wanted.Bearing - wanted.Swing, 0);
            Object.Position = wanted.Hero + _lead;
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

        var seconds = GameTime.Delta;
        _lead = Vector3.Lerp(_lead, wanted.Lead, Maths.Damping(FollowRate, seconds));
        Object.Position = Vector3.Lerp(Object.Position, wanted.Hero + _lead, Maths.Damping(FollowRate, seconds));
        _distance = float.Lerp(_distance, wanted.Distance, Maths.Damping(ZoomRate, seconds));

        var swing = Rotations.Turn(_yaw, wanted.Bearing);
        var allowed = MathF.CopySign(Math.Clamp(Math.Abs(swing), wanted.Swing, wanted.Swing * (1 + SlackPerSwing)), swing);
        var turn = wanted.Gap < LeastGapToTurn ? 0 : swing - allowed;
        var wantedSpeed = Math.Clamp(turn * TurnStiffness / 2, -FastestTurn, FastestTurn);
        _turnSpeed = float.Lerp(_turnSpeed, wantedSpeed, Maths.Damping(2 * TurnStiffness, seconds));
        _yaw += _turnSpeed * seconds;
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
        var swing = float.RadiansToDegrees(MathF.Asin(Math.Min(WidestSwingSine, SideStep / gap)));
        var distance = framing.Distance.At(gap) + RoomPerHeight * Math.Max(0, Stature.Of(target) - Stature.Knight);
        return new Goal(hero.Position with { Y = LookHeight }, lead, gap, distance, Rotations.YawOf(way), swing);
    }

    private readonly record struct Goal(Vector3 Hero, Vector3 Lead, float Gap, float Distance, float Bearing, float Swing);
}
