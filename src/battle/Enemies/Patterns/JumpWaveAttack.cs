/*
 * Leaps onto the spot where the hero stood when the mark was laid. Without a combo to wait out,
 * the landing comes 1 + 0.25 + 0.25 + 0.75 = 2.25 s after the start.
 */
using Game.Battle.Abilities;
using Platform.Cameras;

namespace Game.Battle.Enemies;

/// <summary>Marks the hero's spot and leaps onto it. No blow interrupts it.</summary>
public sealed class JumpWaveAttack(BossExperimental boss, HitInfo hitInfo, CameraNoise noiseComponent) : AttackBehaviour(boss)
{
    private const float PauseBeforeJump = 1;
    private const float MarkingTime = 0.25f;
    private const float CrouchTime = 0.25f;
    private const float FlightTime = 0.75f;

    private readonly BaseAbility.Pool<JumpAbility> _pool = new(null, hitInfo.AbilityResourcePath);
    private readonly Curve _jumpMovementCurve = AnimationCurves.Load().JumpMovementCurve;

    public override Routine AttackCoroutine()
    {
        // Reeling would let the attack request pass, while MoveToPoint would still carry the unit
        // through the air.
        boss.CanPlayDamagedAnimation = false;
        yield return Wait.Seconds(PauseBeforeJump);
        yield return Wait.For(WaitOutCombo());

        // Read after the combo is over and not updated again, so the hero has 0.25 + 0.25 + 0.75 =
        // 1.25 s to leave the spot.
        var landingPoint = Hero.Position;
        var landing = _pool.Pull(Unit);
        landing.Init(landingPoint, noiseComponent, hitInfo.ImpactFromAttack);
        TurnTo(Hero, MarkingTime);
        yield return Wait.Seconds(MarkingTime);

        RequestAttack(GetInputHitInfo(hitInfo), _ => landing);
        yield return Wait.Seconds(CrouchTime);
        yield return Wait.For(MoveToPoint(landingPoint, FlightTime, _jumpMovementCurve));
        yield return Wait.Seconds(hitInfo.PauseAfterAttack);
        boss.CanPlayDamagedAnimation = true;
    }
}
