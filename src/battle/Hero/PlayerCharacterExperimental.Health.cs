/*
 * Takes the hero's damage and healing and shows both. ApplyDamage weakens and grades a blow, then
 * leaves the loss of health to DamageCommand; the unit's events, subscribed in Init, come back to
 * the handlers here for death, sounds and popups. The grade waits in _impact until BuildInput
 * passes it to the state machine.
 */
using Core.Command;
using Game.Audio;
using Game.UI;

namespace Game.StateMachine;

public sealed partial class PlayerCharacterExperimental
{
    private const float ChestHeight = 2;
    private const string PotionKept = "Potion kept";

    private int _healAmount = 1;
    /// <summary>
    /// The charges at the moment the drink began, noted by SettleRequests; OnPotionPutDown compares
    /// against it.
    /// </summary>
    private int _healAmountAtDrink = 1;
    private HitImpactType _impact;

    public void ApplyDamage(HitEvent hitEvent)
    {
        if (!IsAlive || Environment.Win)
        {
            return;
        }

        if (InBlock)
        {
            // BlockPercent works as a fraction: at 0.4 a blow of 50 becomes 20. This must come
            // before DamageCommand receives the event.
            hitEvent.Damage = MathUtil.RoundToInt(Statics.GetSingle<BattleSkillParameters>().BlockPercent * hitEvent.Damage);
        }

        // A second blow before the next input overwrites the grade of the first.
        _impact = hitEvent.TypeOfHit switch
        {
            HitEvent.HitType.Crit or HitEvent.HitType.ComboHitStrong => HitImpactType.Strong,
            HitEvent.HitType.ComboHit => HitImpactType.ComboImpact,
            _ => HitImpactType.Default,
        };
        var (power, seconds) = _impact == HitImpactType.Strong ? (15, 0.3f) : (12, 0.15f);
        TweenCore.PlayShakeCamera(Services.Shake, power, seconds);
        Services.Controller.Execute(nameof(DamageCommand), Model, hitEvent);
    }

    public void Heal(int amount)
    {
        Services.Controller.Execute(nameof(HealCommand), Model, amount);
        // Lowered before it is shown, so the single starting charge turns into 0, and BuildInput
        // then stops asking for a heal.
        Controls.Buttons.ShowHealCharges(--_healAmount);
    }

    private void OnHealthChanged(int healthPoints)
    {
        // The IsAlive test lets the death sound play once, even if health changes again at or
        // below zero.
        if (IsAlive && healthPoints <= 0)
        {
            IsAlive = false;
            Services.Sounds.PlaySound(SoundType.HumanDeath);
        }
    }

    private void PlayHitEffects()
    {
        if (InBlock)
        {
            Services.Sounds.PlaySound(SoundType.Block);
        }
        else
        {
            Services.Sounds.PlaySound(SoundType.HumanHitImpact);
            Services.Sounds.PlaySound(SoundType.Hit);
        }

        var chest = Object.Position + Vector3.UnitY * ChestHeight;
        Services.Effects.PlayParticle(Statics.Get<BaseSkillStatic>(AttackSkillStatic.StrikeId), chest, chest);
    }

    /// <summary>A blow that cuts the drink short costs no charge, and the player is told so, since nothing was healed.</summary>
    private void OnPotionPutDown()
    {
        // Equal counts mean that Heal did not run during this drink: 1 before and 1 now is a kept
        // potion, 1 and 0 a drunk one.
        if (IsAlive && !Environment.Win && _healAmount == _healAmountAtDrink)
        {
            Services.Popups.SpawnText(
                _cameras.Camera.WorldToScreen(Object.Position), Translation.Translate(PotionKept), PopupColors.Heal);
        }
    }

    private void PlayHealEffects(int amount) =>
        Services.Popups.SpawnText(_cameras.Camera.WorldToScreen(Object.Position), $"{amount}", PopupColors.Heal);
}
