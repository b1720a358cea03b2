/*
 * Plays one orb's flight from chest to camera and then calls back. PlayOrbAnimation picks the
 * ready-made orb, starts its sound and runs PlayAnimation, which grows, lifts, shakes and launches
 * it in turn. Both the natural end and a tap finish in Complete, which hides the orb and resets
 * the shared state.
 */
using Game.Audio;
using Platform.Sound;

namespace Game.View;

/// <summary>The orb that rises from the chest, trembles and flies at the player before a find is shown. A tap skips it.</summary>
public sealed class OrbAnimationPlayer : Component
{
    /// <summary>From the orb's appearing to the start of its trembling.</summary>
    internal const float RiseSeconds = ScaleUpInChestDuration + ScaleUpDuration;

    internal const float MoveToCameraDuration = 0.3f;

    private const float ScaleUpInChestDuration = 0.2f;
    private const float ScaleInChest = 0.55f;
    private const float ScaleUpDuration = 0.5f;
    private const float ShakePower = 0.07f;
    private const float OrbScale = 1.7f;
    private const float StartHeight = 1.4f;
    private const float ShareOfWayToEye = 0.86f;

    /// <summary>
    /// Indexed by the rarity's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    private readonly Orb[] _orbs = [.. Enum.GetValues<Rarity>().Select(rarity => new Orb(rarity))];
    private Orb? _activeOrb;
    private Action? _onComplete;
    private SoundSource? _currentAudioSource;

    public OrbAnimationPlayer()
    {
        (Object.LocalPosition, Object.LocalScale) = (MenuStage.ChestPlace + StartHeight * Vector3.UnitY, new Vector3(OrbScale));
        Object.AddChildren([.. _orbs]);
    }

    public void PlayOrbAnimation(Rarity rarity, Action onComplete)
    {
        (_activeOrb, _onComplete) = (_orbs[(int)rarity], onComplete);
        _currentAudioSource = AudioManager.Instance?.PlaySound(RewardSounds.Orb(rarity));
        Run(PlayAnimation(_activeOrb, RarityLight.Of(rarity)));
    }

    protected override void OnFrame()
    {
        if (_activeOrb is not null && Input.PointerPressed)
        {
            // The routine is stopped before completing, so it cannot reach its own Complete and
            // end the animation a second time.
            StopTasks();
            _currentAudioSource?.Stop();
            Complete();
        }
    }

    /// <summary>
    /// Passes on the share of time gone, starting at 0 and stopping short of 1: half a second in
    /// steps of 0.125 gives 0, 0.25, 0.5 and 0.75. A phase's exact end value therefore comes from
    /// the next phase's start.
    /// </summary>
    private static Routine Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += GameTime.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }
    }

    private Routine PlayAnimation(Orb orb, RarityLight light)
    {
        var body = orb.Object;
        (body.LocalPosition, body.Active) = (Vector3.Zero, true);
        yield return Wait.For(Over(ScaleUpInChestDuration, share => body.LocalScale = new Vector3(ScaleInChest * share)));

        orb.Particles.Play();
        yield return Wait.For(Over(ScaleUpDuration, share =>
        {
            body.LocalPosition = Vector3.UnitY * Curve.Overshoot.Evaluate(share);
            body.LocalScale = new Vector3(float.Lerp(ScaleInChest, 1, share));
        }));

        yield return Wait.For(Over(light.SuspenseSeconds, share =>
        {
            // The shake grows with the share from nothing to at most 0.07, and to only 0.4 of that
            // for a common find.
            body.LocalPosition = Vector3.UnitY + Chance.InSphere() * ShakePower * share * light.Between(0.4f, 1);
            body.LocalScale = new Vector3(float.Lerp(1, light.Between(1, 1.35f), share * share));
        }));

        orb.Particles.Stop();
        // Read in world space after the trembling, so the flight starts where the last shake left
        // the orb. Squaring the share below makes it speed up towards the eye.
        var (from, to) = (body.Position, Vector3.Lerp(MenuStage.TreasureFocus, MenuStage.TreasureEye, ShareOfWayToEye));
        yield return Wait.For(Over(MoveToCameraDuration, share => body.Position = Vector3.Lerp(from, to, share * share)));
        Complete();
    }

    private void Complete()
    {
        // Copied and cleared before the call, so the callback can start another orb without its
        // new state being wiped.
        var onComplete = _onComplete;
        _activeOrb?.Object.Active = false;
        (_activeOrb, _onComplete, _currentAudioSource) = (null, null, null);
        onComplete?.Invoke();
    }
}
