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

    private const float FollowRate = 7;
    private const float ZoomRate = 4.5f;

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
    private float _nextDistance;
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
            (Object.Position, _nextDistance) = (wanted.Hero + _lead, _distance);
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
        var distance = Math.Max(wanted.Distance, DistanceToSeeAll(wanted.Hero.Flat(), wanted.Target));
        _nextDistance = float.Lerp(_nextDistance, distance, Maths.Damping(3 * ZoomRate, seconds));
        _distance = float.Lerp(_distance, _nextDistance, Maths.Damping(ZoomRate, seconds));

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

    private float Aside(Vector3 point) => Math.Abs(Vector3.Dot(point - Object.Position, Rotations.Heading(_yaw + 90)));

    private readonly record struct Goal(
        Vector3 Hero, Vector3 Target, Vector3 Lead, float Gap, float Distance, float Bearing, float Swing);
}
