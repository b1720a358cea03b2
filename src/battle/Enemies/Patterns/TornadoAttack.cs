/*
 * Runs up to a given number of rushes, each aimed, prepared and then flown along a fixed line. The
 * tornado ability calls StopAttack, which sets a flag that the loop reads between rushes, so the
 * current rush is still finished.
 */
using Game.Battle.Abilities;
using Game.StateMachine;

namespace Game.Battle.Enemies;

/// <summary>Spins through the hero in straight rushes, until one of them catches him.</summary>
public sealed class TornadoAttack(
    IUnit unit,
    float movementSpeed,
    int iterations,
    string tornadoAbilityResourcePath,
    Curve animationCurve,
    float delayAfterTornado,
    bool impactFromTornado) : AttackBehaviour(unit)
{
    private const float Overshoot = 1.5f;
    private const float TurnTime = 0.25f;
    private const float AimingTime = 0.5f;
    private const float TurnsPerSecond = 5;

    private readonly BaseAbility.Pool<TornadoAbility> _tornadoAbilityPool = new(null, tornadoAbilityResourcePath);
    private bool _stopOnNextIteration;

    public override Routine AttackCoroutine()
    {
        _stopOnNextIteration = false;
        for (var rush = 0; rush < iterations && !_stopOnNextIteration; rush++)
        {
            yield return Wait.For(WaitOutCombo());
            yield return Wait.For(TornadoIteration());
        }

        yield return Wait.Seconds(delayAfterTornado);
    }

    private void StopAttack() => _stopOnNextIteration = true;

    private Routine TornadoIteration()
    {
        // Fixed before the aiming time, so the hero can step off the line. With him 6 away the
        // rush goes 7.5, and at speed 6 it takes 1.25 s.
        var target = Hero.Position + Overshoot * CalculateMovementDirection(Unit.Object, Hero);
        var movementTime = Vector3.Distance(Unit.Object.Position, target) / movementSpeed;
        var tornado = _tornadoAbilityPool.Pull();
        tornado.AbilityUser = Unit;
        // Not waited for: the turn takes 0.25 s and ends within the 0.5 s of aiming.
        TurnTo(Hero, TurnTime);
        yield return Wait.For(tornado.Prepare(AimingTime, target, Unit.Object));

        tornado.Init(StopAttack, movementTime);
        tornado.Activate(new HitEvent(UnitView.Model.Damage, HitTypes.Of(impactFromTornado)));
        yield return Wait.For(TornadoMoveToEnemy(target, movementTime));
    }

    private Routine TornadoMoveToEnemy(Vector3 target, float movementTime)
    {
        var startYaw = Rotations.EulerOf(Unit.Object.Rotation).Y;
        // Rounded to whole turns: 1.25 s gives 6.25, so 6 turns and -2160 degrees. This is an
        // absolute yaw, so the spin ends at a multiple of 360 whatever startYaw was.
        var targetYaw = -360 * MathF.Round(TurnsPerSecond * movementTime);
        IsTornado = true;
        yield return Wait.For(MoveToPoint(target, movementTime, animationCurve, Spin));
        IsTornado = false;

        void Spin(float share) => Unit.Object.Rotation = Rotations.Yaw(float.Lerp(startYaw, targetYaw, share));
    }
}
