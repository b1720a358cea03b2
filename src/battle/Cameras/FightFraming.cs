using Game.Battle.Abilities;
using Platform.Cameras;

namespace Game.Battle.Cameras;

/// <summary>Carries a camera behind the hero's shoulder as he circles his target. Its object is the point to look at.</summary>
public sealed class FightFraming : Component, ICameraBody
{
    private const float LookHeight = 1.2f;

    // The camera stands far enough aside for the hero not to hide his target.
    private const float SideStep = 2.2f;
    private const float WidestSwingSine = 0.6f;

    // A rival no taller than the hero, another knight in a duel above all, hides wholly behind him unless the camera
    // goes further round, until the two stand side by side.
    private const float WidestSwingSineOnEqual = 0.87f;

    // Beside another knight it also stands further out from the first, so that it is already well round as he closes in:
    // swinging round only then, it shows the rival behind him for half a second.
    private const float SideStepOnEqual = 3.2f;

    // How much taller than the hero a target must be for him to hide only its legs.
    private const float SwingFade = 1.2f;

    // A giant needs room overhead, and his blows cover more ground.
    private const float RoomPerHeight = 1.3f;

    private const float FighterHalfWidth = 1.5f;
    private const float DistancePerHalfWidth = 4.5f;
    private const float FarthestStepBack = 30;
    private const float FarthestStepBackForBystanders = 34;

    // A bystander near the lens and far to one side would need the camera further off than it may go: a small turn takes
    // him out of the picture or brings him into its free part instead.
    private const float TurnStep = 4;
    private const int TurnSteps = 7;

    private static readonly float HalfFieldOfView = new VirtualCamera().FieldOfView / 2;

    // The ground at the bottom of the screen stays this near the middle, so that the fence at the rim and what stands
    // outside it come behind the fighters or beside them, and never fill the foreground.
    private const float FarthestGroundInSight = 15;

    private const float FollowRate = 7;
    private const float ZoomRate = 4.5f;

    // Whoever comes near is kept clear of the controls at once: it steps back much faster than it comes in.
    private const float StepBackRate = 40;

    // The turn is a spring that cannot overshoot: it starts softly, and a new target never whips the view round.
    private const float TurnStiffness = 5.5f;
    private const float FastestTurn = 110;

    // A brawl changes its bearing all the time. The camera puts up with this much more swing, over either shoulder.
    private const float SlackPerSwing = 0.45f;

    // Fighters who pass through each other have no bearing worth following.
    private const float LeastGapToTurn = 1.5f;

    private readonly Framing _framing;
    private readonly List<SceneObject> _hud = [];
    private readonly Clearance _clearance;
    private TargetGroup.Member _hero;
    private TargetGroup.Member _target;
    private float _distance;
    private float _nextDistance;
    private float _yaw;
    private float _turnSpeed;
    private Vector3 _lead;

    public FightFraming(Framing framing) => (_framing, _clearance) = (framing, new Clearance(_hud, HalfFieldOfView * 2));

    public Vector3 Position =>
        Object.Position - Vector3.Transform(Vector3.UnitZ * _distance, Rotations.Euler(_framing.Pitch, _yaw, 0));

    public override int FrameOrder => CameraBrain.Order - 1;

    /// <summary>The view leans toward the weighted centre of the two, as far as the framing lets it.</summary>
    public void SetTargets(TargetGroup.Member hero, TargetGroup.Member target) => (_hero, _target) = (hero, target);

    /// <summary>The parts of the screen that it keeps the fighters, their bars and the hazards out of.</summary>
    public void KeepClearOf(IEnumerable<SceneObject> hud) => _hud.AddRange(hud);

    /// <summary>The parts of the screen that it keeps clear.</summary>
    internal IReadOnlyList<SceneObject> Hud => _hud;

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
        var least = Math.Max(wanted.Distance, DistanceToSeeAll(wanted.Hero.Flat(), wanted.TargetObject.Position));
        var distance = _clearance.Fit(SightAt(_yaw, wanted), least, FarthestStepBackForBystanders).Distance;
        var rate = distance > _distance ? StepBackRate : ZoomRate;
        _nextDistance = float.Lerp(_nextDistance, distance, Maths.Damping(3 * rate, seconds));
        _distance = float.Lerp(_distance, _nextDistance, Maths.Damping(rate, seconds));

        var swing = Rotations.Turn(_yaw, wanted.Bearing);
        var allowed = MathF.CopySign(Math.Clamp(Math.Abs(swing), wanted.Swing, wanted.Swing * (1 + SlackPerSwing)), swing);
        var goal = WithinRim(_yaw + (wanted.Gap < LeastGapToTurn ? 0 : swing - allowed));
        var turn = Rotations.Turn(_yaw, Unblocked(goal, least, wanted));
        var wantedSpeed = Math.Clamp(turn * TurnStiffness / 2, -FastestTurn, FastestTurn);
        _turnSpeed = float.Lerp(_turnSpeed, wantedSpeed, Maths.Damping(2 * TurnStiffness, seconds));
        _yaw += _turnSpeed * seconds;
    }

    /// <summary>The heading nearest to this one from which the bottom of the screen shows the arena's own floor.</summary>
    private float WithinRim(float yaw)
    {
        var (pitch, lowest) = (float.DegreesToRadians(_framing.Pitch), float.DegreesToRadians(_framing.Pitch + HalfFieldOfView));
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
        var stature = Stature.Of(target);
        var taller = Maths.Clamp01((stature - Stature.Knight) / SwingFade);
        var isRival = Stature.IsRival(target);

        // A knight in a duel is seen from beside the two, and the view centres on the pair.
        var lead = (isRival ? way / 2 : way * _target.Weight / (_hero.Weight + _target.Weight)).Limited(_framing.Lead.At(gap));
        var widest = float.Lerp(WidestSwingSineOnEqual, WidestSwingSine, taller);
        var swing = float.RadiansToDegrees(MathF.Asin(Math.Min(widest, (isRival ? SideStepOnEqual : SideStep) / gap)));
        var distance = _framing.Distance.At(gap) + RoomPerHeight * Math.Max(0, stature - Stature.Knight);
        return new Goal(hero.Position with { Y = LookHeight }, hero, target, lead, gap, distance, Rotations.YawOf(way), swing);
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
    /// The goal, or where stepping back alone cannot keep every bystander about the hero clear of the controls or out of
    /// the picture, the nearest heading a few steps either way from which the fewest are left in the way.
    /// </summary>
    private float Unblocked(float goal, float least, Goal wanted)
    {
        var (best, misses) = (goal, int.MaxValue);
        for (var step = 0; step <= 2 * TurnSteps && misses > 0; step++)
        {
            var yaw = WithinRim(goal + (step + 1) / 2 * (step % 2 == 0 ? -TurnStep : TurnStep));
            if (_clearance.Fit(SightAt(yaw, wanted), least, FarthestStepBackForBystanders).Misses is var left && left < misses)
            {
                (best, misses) = (yaw, left);
            }
        }

        return best;
    }

    private Sight SightAt(float yaw, Goal wanted) =>
        new(Object.Position, Rotations.Euler(_framing.Pitch, yaw, 0), wanted.HeroObject, wanted.TargetObject);

    private float Aside(Vector3 point) => Math.Abs(Vector3.Dot(point - Object.Position, Rotations.Heading(_yaw + 90)));

    private readonly record struct Goal(Vector3 Hero, SceneObject HeroObject, SceneObject TargetObject,
        Vector3 Lead, float Gap, float Distance, float Bearing, float Swing);
}
