using Game.Battle.Abilities;
using Game.StateMachine;
using Game.View;

namespace Game.Battle.Enemies;

/// <summary>An attack pattern: a task that steers an enemy by writing the input that its state machine is fed.</summary>
public abstract class AttackBehaviour(IUnit unit)
{
    /// <summary>The longest a pattern walks to its place, so that the hero cannot stall it by standing in the way.</summary>
    protected const float LongestWalk = 3;

    private const float TurnTime = 0.1f;
    private const float DegreesPerSecond = 540;

    private UnitInput _input;

    protected IUnit Unit => unit;

    protected UnitView UnitView => unit.View;

    protected UnitEnvironment Environment => unit.Environment;

    protected SceneObject Hero => Environment.Enemy?.Object ?? throw new InvalidOperationException($"{unit} has nobody to fight");

    protected Vector3 ArenaCenter => Environment.CenterOfBattleArea?.Position ?? Vector3.Zero;

    protected bool IsTornado
    {
        set => _input.IsTornado = value;
    }

    /// <summary>One use of the pattern. It may be stopped at any step.</summary>
    public abstract Routine AttackCoroutine();

    public UnitInput GetInput() => _input;

    /// <summary>Clears the requests that last one frame.</summary>
    public void ResetInput() => (_input.HitInfo, _input.Attack, _input.HitImpactType) = (null, false, HitImpactType.None);

    public void StandStill() => (_input.MoveDirection, _input.Speed, _input.IsTornado) = (Vector3.Zero, 0, false);

    protected static InputHitInfo GetInputHitInfo(HitInfo hitInfo) => new(hitInfo.HitType, hitInfo.AnimationProfile, hitInfo.HitSpeed);

    protected static Vector3 CalculateMovementDirection(SceneObject from, SceneObject to) => (to.Position - from.Position).Normalized();

    /// <summary>Asks for an attack. A unit that is reeling or still striking at that moment lets the request pass.</summary>
    protected void RequestAttack(InputHitInfo hit, Func<IUnit, BaseAbility> createAbility)
    {
        StandStill();
        (_input.HitInfo, _input.CreateAbility, _input.Attack) = (hit, createAbility, true);
    }

    protected void Walk(Vector3 direction, float speed) => (_input.MoveDirection, _input.Speed) = (direction, speed);

    /// <summary>Turns by one frame's worth.</summary>
    protected void TurnTowards(Vector3 point)
    {
        var facing = Rotations.Facing((point - unit.Object.Position).Flat());
        unit.Object.Rotation = Rotations.Towards(unit.Object.Rotation, facing, DegreesPerSecond * GameTime.Delta);
    }

    protected void TurnToHero(float duration) => TweenCore.RotateTo(unit.Object, Rotations.Facing(Environment.DirectionToEnemy), duration);

    protected Routine MoveToHero(float allowedDistance)
    {
        TurnToHero(TurnTime);
        for (var distance = Environment.DistanceToEnemy; distance > allowedDistance;)
        {
            distance = Environment.DistanceToEnemy;
            Walk(CalculateMovementDirection(unit.Object, Hero), UnitView.RunSpeed);
            TurnTowards(Hero.Position);
            yield return Wait.Frame;
        }

        StandStill();
    }

    /// <summary>Carries the unit straight to a point, past its state machine.</summary>
    protected Routine MoveToPoint(Vector3 pointPosition, float duration, Curve curve, Action<float>? onMoved = null)
    {
        var start = unit.Object.Position;
        for (var timer = 0f; timer < duration;)
        {
            timer += GameTime.Delta;
            var share = Maths.Clamp01(curve.Evaluate(timer / duration));
            unit.Object.Position = Vector3.Lerp(start, pointPosition, share);
            onMoved?.Invoke(share);
            yield return Wait.Frame;
        }
    }

    /// <summary>A melee volume from that pool, as large as the unit's reach.</summary>
    protected AttackAbility PullBlow(BaseAbility.Pool<AttackAbility> pool, bool strongImpact)
    {
        var blow = pool.Pull(unit);
        blow.Init(strongImpact, UnitView.Model.Coefficients.AttackRangeCoefficient * AttackStyle.Of(unit).Size);
        return blow;
    }
}
