/*
 * Produces the shake, sounds, damage number, particles and glow that go with a blow.
 * BossExperimental calls ShakeCamera and Highlight while it applies damage, has PlayHitEffects
 * subscribed to the model's OnDamageReceived, and calls PlayDeathEffects when health reaches 0.
 * Highlight is a routine that needs to be run over several frames, and EndHighlight removes its
 * glow early if that routine is cut short.
 */
using System.Globalization;
using Game.Audio;
using Game.Battle.Effects;
using Game.Figures;
using Game.StateMachine;
using Game.UI;
using Platform.Cameras;
using Platform.Rendering;

namespace Game.Battle.Enemies;

/// <summary>All that shows and sounds when an enemy is struck.</summary>
internal sealed class HitFeedback(
    SceneObject enemy, CameraNoise noise, BattleSoundPlayer soundPlayer, EffectPlayer effectPlayer,
    PopupTextSpawner popupTextSpawner)
{
    private const float EffectHeight = 2;
    private const float HighlightStrength = 0.35f;
    /// <summary>
    /// Counted in frames, not seconds: about 67 milliseconds at 60 frames per second and half that
    /// at 120.
    /// </summary>
    private const int HighlightFrames = 4;

    private readonly BaseSkillStatic _defaultDamageSkill = Statics.Get<BaseSkillStatic>(AttackSkillStatic.StrikeId);
    /// <summary>
    /// May be null, in which case the highlight routine still runs but changes nothing.
    /// </summary>
    private readonly Material? _material = BodyMaterial.MakeOwn(enemy);

    public void ShakeCamera(HitImpactType impact)
    {
        // A strong impact shakes with 15 for 0.3 seconds; the default and combo impacts share 8
        // for 0.15 seconds.
        var (power, duration) = impact == HitImpactType.Strong ? (15, 0.3f) : (8, 0.15f);
        TweenCore.PlayShakeCamera(noise, power, duration);
    }

    public void PlayHitEffects(HitEvent hit)
    {
        var isCrit = hit.TypeOfHit == HitEvent.HitType.Crit;
        soundPlayer.PlaySound(SoundType.MonsterHitImpact);
        soundPlayer.PlaySound(SoundType.Hit);
        // Without a main camera there is no screen position, so just the number is left out and
        // the effects still play.
        if (Camera.Main is { } camera)
        {
            var color = isCrit ? PopupColors.Crit : PopupColors.Damage;
            var damage = hit.Damage.ToString(CultureInfo.InvariantCulture);
            popupTextSpawner.SpawnText(camera.WorldToScreen(enemy.Position), damage, color);
        }

        var point = enemy.Position + Vector3.UnitY * EffectHeight;
        effectPlayer.PlayParticle(_defaultDamageSkill, point, point);
        if (isCrit)
        {
            BattleSounds.Crit.Play();
            // The target lies ahead of the point because the effect is turned toward it, and the
            // point itself would give no direction. This adds to the hit effect above.
            effectPlayer.PlayParticle(EffectNames.Crit, point, point + enemy.Forward);
        }
    }

    public void PlayDeathEffects()
    {
        soundPlayer.PlaySound(SoundType.MonsterDeath);
        // Placed behind the enemy and turned toward it.
        effectPlayer.PlayParticle(EffectNames.Death, enemy.Position - enemy.Forward, enemy.Position);
    }

    public Routine Highlight()
    {
        _material?.Highlight = HighlightStrength;
        for (var frame = 0; frame < HighlightFrames; frame++)
        {
            yield return Wait.Frame;
        }

        EndHighlight();
    }

    public void EndHighlight() => _material?.Highlight = 0;
}
