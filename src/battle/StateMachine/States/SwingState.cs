/*
 * Entry turns the fighter, picks the blow's clip and speed and tells the animator its place in the
 * series. The counter outlives each visit, so consecutive swings advance it until OnSeriesReset,
 * which IdleState dispatches, clears it.
 */
using Game.View;
using static Game.View.UnitView;

namespace Game.StateMachine;

/// <summary>Starts a blow's clip and counts its place in the series.</summary>
public sealed class SwingState : BaseState
{
    public const int SeriesLength = 4;

    private const float DefaultSwingTime = 0.15f;

    private int _currentAttackIndex;

    public SwingState(IUnit unit) : base(unit) => Subscribe(unit.OnSeriesReset, ResetAttackCounter);

    protected override void OnEnter(UnitInput input)
    {
        // Runs 1, 2, 3, 4 and then 1 again, since 4 % 4 + 1 is 1; after a reset the first blow is
        // 1.
        _currentAttackIndex = _currentAttackIndex % SeriesLength + 1;
        if (Environment.Enemy is { IsAlive: true })
        {
            FaceEnemy();
        }

        View.SetAnimationState(AnimationState.Hit);

        // Nobody dodges by chance in this fight: the talent quickens the blows instead.
        var speed = (input.HitInfo?.HitAnimationSpeed ?? input.AttackSpeed) + View.Model.DodgeChance / 100f;
        // An attack speed of 1 with a DodgeChance of 20 plays at 1.2.
        View.Animator.SetFloat(UnitParameters.AttackSpeed, speed);
        // Without HitInfo, regular clip 1 plays.
        var clip = input.HitInfo?.HitAnimationProfile ?? 1;
        if (input.HitInfo?.InputHitType == HitType.Special)
        {
            View.PlaySpecialAbilityAnimation(clip);
        }
        else
        {
            View.PlayProfileHitAnimation(clip);
        }

        View.Animator.SetInt(UnitParameters.AttackSeries, _currentAttackIndex);
    }

    protected override void OnUpdate(UnitInput input) => IsFinished = Time > DefaultSwingTime;

    private void ResetAttackCounter(bool _)
    {
        _currentAttackIndex = 0;
        View.Animator.SetInt(UnitParameters.AttackSeries, 0);
    }
}
