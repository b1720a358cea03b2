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

    /// <summary>Called when the pattern is stopped from outside: nothing it began may go on showing or moving.</summary>
    public virtual void Break() => StandStill();

    /// <summary>A hero in a combo can neither roll nor block, so no attack is begun on him until it is over.</summary>
    public Routine WaitOutCombo()
    {
        while (Environment.Enemy is IComboUnit { IsInCombo: true })
        {
            yield return Wait.Frame;
        }
    }

    protected static InputHitInfo GetInputHitInfo(HitInfo hitInfo) =>
        new(hitInfo.HitType, hitInfo.AnimationProfile, hitInfo.HitSpeed);

    protected static Vector3 CalculateMovementDirection(SceneObject from, SceneObject to) =>
        (to.Position - from.Position).Normalized();

    /// <summary>Asks for an attack. A unit that is reeling or still striking at that moment lets the request pass.</summary>
    protected void RequestAttack(InputHitInfo hit, Func<IUnit, BaseAbility> createAbility)
    {
        StandStill();
        (_input.HitInfo, _input.CreateAbility, _input.Attack) = (hit, createAbility, true);
    }

    protected void Walk(Vector3 direction, float speed) => (_input.MoveDirection, _input.Speed) = (direction, speed);

    /// <summary>Turns by one frame's worth.</summary>
    protected void TurnTowards(SceneObject target) =>
        unit.Object.Rotation = Rotations.Towards(unit.Object.Rotation, Facing(target), DegreesPerSecond * GameTime.Delta);

    protected void TurnTo(SceneObject target, float duration) => TweenCore.RotateTo(unit.Object, Facing(target), duration);

    /// <summary>Walks after a moving target until it is that near and may be attacked.</summary>
    protected Routine MoveToTransform(SceneObject pointTo, float allowedDistance, float speed)
    {
        TurnTo(pointTo, TurnTime);
        for (var distance = DistanceTo(pointTo); distance > allowedDistance;)
        {
            distance = DistanceTo(pointTo);
            Walk(CalculateMovementDirection(unit.Object, pointTo), speed);
            TurnTowards(pointTo);
            yield return Wait.Frame;
        }

        StandStill();
        yield return Wait.For(WaitOutCombo());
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

    private float DistanceTo(SceneObject target) => Vector3.Distance(unit.Object.Position, target.Position);

    private Quaternion Facing(SceneObject target) => Rotations.Facing((target.Position - unit.Object.Position).Flat());
}
