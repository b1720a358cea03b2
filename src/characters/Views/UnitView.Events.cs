/*
 * Turns the named events that the animation clips reach into events that other code can subscribe
 * to. The constructor that takes a skeleton connects the animator to OnMotionEvent, which picks a
 * public method by name; that method dispatches the matching event or, for a step sound, plays it.
 * The methods can also be called directly, with the same effect as a clip reaching the event.
 */
using Game.Audio;
using Game.Moves;
using Platform.Animation;

namespace Game.View;

public sealed partial class UnitView
{
    /// <summary>A single hit or a blow of a series lands.</summary>
    public Event<UnitView> OnHitEvent { get; } = new();

    public Event<UnitView> OnAttackRecovery { get; } = new();

    public Event<UnitView> OnAttackAnimationStarted { get; } = new();

    /// <summary>Carries the blow's number in its series.</summary>
    public Event<int> OnSeriesHit { get; } = new();

    /// <summary>Carries the hit's number in its combo.</summary>
    public Event<int> OnComboHit { get; } = new();

    public Event<UnitView> OnSpecialAbility { get; } = new();

    public Event<UnitView> OnBuffEvent { get; } = new();

    /// <summary>A foot comes down.</summary>
    public new Event<SoundType> OnStep { get; } = new();

    public void Hit() => OnHitEvent.Dispatch(this);

    /// <summary>
    /// A blow of a series counts as a hit too: listeners of OnHitEvent hear of it first, and then
    /// those of OnSeriesHit get its number.
    /// </summary>
    public void SeriesHit(int hitNumber)
    {
        Hit();
        OnSeriesHit.Dispatch(hitNumber);
    }

    public void AttackRecovery() => OnAttackRecovery.Dispatch(this);

    public void AnimationStart() => OnAttackAnimationStarted.Dispatch(this);

    /// <summary>
    /// Unlike SeriesHit this does not raise OnHitEvent, so a listener that wants combo hits must
    /// subscribe to OnComboHit.
    /// </summary>
    public void ComboHit(int hitNumber) => OnComboHit.Dispatch(hitNumber);

    public void SpecialAbility() => OnSpecialAbility.Dispatch(this);

    /// <summary>
    /// Both feet send the same value, so a listener cannot tell right from left.
    /// </summary>
    public void FootR() => OnStep.Dispatch(SoundType.Step);

    public void FootL() => OnStep.Dispatch(SoundType.Step);

    public void Buff() => OnBuffEvent.Dispatch(this);

    /// <summary>
    /// Plays one of the unit's own sounds at random and does not raise OnStep. It stays silent with
    /// no sounds, or while there is no audio manager.
    /// </summary>
    public void PlayStepSound()
    {
        if (StepSounds.Length > 0)
        {
            _audioManager?.PlaySound(Chance.Pick(StepSounds));
        }
    }

    /// <summary>
    /// The number matters only to series and combo hits. A name without a case is ignored.
    /// </summary>
    private void OnMotionEvent(MotionEvent reached)
    {
        switch (reached.Name)
        {
            case MotionEvents.Hit: Hit(); break;
            case MotionEvents.SeriesHit: SeriesHit(reached.Number); break;
            case MotionEvents.AttackRecovery: AttackRecovery(); break;
            case MotionEvents.AnimationStart: AnimationStart(); break;
            case MotionEvents.ComboHit: ComboHit(reached.Number); break;
            case MotionEvents.SpecialAbility: SpecialAbility(); break;
            case MotionEvents.FootR: FootR(); break;
            case MotionEvents.FootL: FootL(); break;
            case MotionEvents.Buff: Buff(); break;
            case MotionEvents.PlayStepSound: PlayStepSound(); break;
        }
    }
}
