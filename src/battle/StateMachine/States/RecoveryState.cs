namespace Game.StateMachine;

/// <summary>The follow-through of a blow, out of which the next one may start.</summary>
public sealed class RecoveryState(IUnit unit) : BaseState(unit)
{
    private const float MaximumRecoveryTime = 1;

    public override bool CanBeForceExited => false;

    protected override void OnUpdate(UnitInput input) =>
        IsFinished |= View.Animator.Current.NormalizedTime > ClipEnd || Time > MaximumRecoveryTime;
}
