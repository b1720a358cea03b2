/*
 * Lets tests play a unit's animations and read back what happened. The constructor brings the view
 * into its stance and into Idle before it subscribes, so Events starts with what comes after that.
 * Play then steps the animator, and Note stamps each event with the time played so far.
 */
using Game.Figures;
using Game.View;
using Platform.Animation;
using static Game.View.UnitView;

namespace Tests.Characters;

/// <summary>A bare skeleton with a unit view, which notes the events that the view raises.</summary>
internal sealed class Performer : ModelListener
{
    /// <summary>
    /// Only Play moves this clock. Frames run by the scene also animate the view, but events raised
    /// there carry the time at which Play last stopped.
    /// </summary>
    private float _time;

    public Performer(MotionStyle style, AnimationProfile profile = AnimationProfile.OneHandedWithShield, Proportions? body = null)
    {
        Skeleton = new Skeleton(body ?? Proportions.Knight);
        View = new UnitView(Skeleton, style);
        Scenes.Active.Add(View);
        View.InitAnimationProfile((int)profile);
        View.SetAnimationState(AnimationState.Idle);
        Animator.Advance(0);

        Subscribe(View.OnAttackAnimationStarted, _ => Note("start"));
        Subscribe(View.OnHitEvent, _ => Note("hit"));
        Subscribe(View.OnSeriesHit, number => Note($"series{number}"));
        Subscribe(View.OnComboHit, number => Note($"combo{number}"));
        Subscribe(View.OnSpecialAbility, _ => Note("special"));
        Subscribe(View.OnAttackRecovery, _ => Note("recovery"));
        Subscribe(View.OnBuffEvent, _ => Note("buff"));
        Subscribe(View.OnStep, _ => Note("step"));
    }

    public Skeleton Skeleton { get; }

    public UnitView View { get; }

    public Animator Animator => View.Animator;

    public List<(string Name, float Time)> Events { get; } = [];

    /// <summary>The state it is in or fading into.</summary>
    public string StateName => (Animator.IsFading ? Animator.Next : Animator.Current).State.Name;

    /// <summary>
    /// Rounds to whole frames and steps the animator directly, without running the scene;
    /// afterFrame is called once per frame, after the step.
    /// </summary>
    public void Play(float seconds, Action? afterFrame = null)
    {
        for (var frame = 0; frame < MathF.Round(seconds * GameTime.FramesPerSecond); frame++)
        {
            // The clock moves first, so an event in the very first frame is stamped with one Step,
            // not 0.
            _time += GameTime.Step;
            Animator.Advance(GameTime.Step);
            afterFrame?.Invoke();
        }
    }

    private void Note(string name) => Events.Add((name, _time));
}
