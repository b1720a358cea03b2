/*
 * Plays a figure's sounds as random clips of a SoundType, with impact and death types chosen by
 * the subclass's constructor. OnCreate sets the attack speed and ties the figure's steps to
 * PlaySound, so an override must call the base, as PlayerCharacter does.
 */
using Game.Audio;
using Game.Battle;
using Game.Battle.Effects;
using Game.View;

namespace Game.Exploration;

/// <summary>What the hero and his enemies share: a figure and its sounds. It lies on the figure's object.</summary>
public abstract class ExplorationUnit(UnitView unitView, SoundType impactSound, SoundType deathSound) : ViewBehaviour
{
    public UnitView UnitView => unitView;

    /// <summary>
    /// Null until Init hands one over; PlayerCharacter plays no particles until then.
    /// </summary>
    public EffectPlayer? EffectPlayer { get; private set; }

    public void Init(EffectPlayer effectPlayer) => EffectPlayer = effectPlayer;

    public void PlayImpactSound() => PlaySound(impactSound);

    public void PlayDeathSound() => PlaySound(deathSound);

    protected static void PlayHitSound() => PlaySound(SoundType.Hit);

    protected static void PlayBlockSound() => PlaySound(SoundType.Block);

    protected static void PlayMagicSound() => PlaySound(SoundType.Magic);

    /// <summary>
    /// Without an AudioManager neither the lookup nor the playing takes place.
    /// </summary>
    protected static void PlaySound(SoundType type) => AudioManager.Instance?.PlayRandomSound(BattleSounds.Clips[type]);

    protected override void OnCreate()
    {
        unitView.Animator.SetFloat(UnitParameters.AttackSpeed, 1);
        Subscribe(unitView.OnStep, PlaySound);
    }
}
