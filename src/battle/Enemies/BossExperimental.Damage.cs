/*
 * Takes blows and healing for the enemy. ApplyDamage lessens a blocked blow, notes its impact for
 * the next OnFrame and lets DamageCommand work on the model. The change of health comes back
 * through OnHealthChanged, which Init subscribes and which takes the enemy out of the fight at 0.
 * Init also creates the feedback object, so it has to run before the first blow.
 */
using Core.Command;
using Game.Battle.Cameras;
using Game.StateMachine;

namespace Game.Battle.Enemies;

public sealed partial class BossExperimental
{
    private const float HealthBarLingering = 0.5f;

    private HitFeedback _feedback = null!;

    // The impact of the blow taken since the last frame.
    private HitImpactType _hitImpact;

    public void ApplyDamage(HitEvent hitEvent)
    {
        if (InBlock)
        {
            // BlockPercent is the share that gets through: at 0.3 a blow of 50 becomes 15. The
            // event itself is changed, so the command below receives the lowered damage.
            hitEvent.Damage = MathUtil.RoundToInt(Statics.GetSingle<BattleSkillParameters>().BlockPercent * hitEvent.Damage);
        }

        if (ImpactOf(hitEvent.TypeOfHit) is { } impact)
        {
            _hitImpact = impact;
            _feedback.ShakeCamera(impact);
        }

        // Comes after the shake, so a blow that causes no flinch still shakes the camera.
        if (!CanPlayDamagedAnimation)
        {
            _hitImpact = HitImpactType.None;
        }

        _controller.Execute(nameof(DamageCommand), Model, hitEvent);
        if (Model.Health.Value <= 0)
        {
            CanUseAbilities = false;
            // Started after the command, because a death reported during the command calls
            // StopTasks, which would end this routine too.
            Run(HideHealthBar());
        }

        Run(_feedback.Highlight());
    }

    public void Heal(int amount) => _controller.Execute(nameof(HealCommand), Model, amount);

    /// <summary>
    /// Null means that the blow neither shakes the camera nor replaces an impact already noted in
    /// this frame.
    /// </summary>
    private static HitImpactType? ImpactOf(HitEvent.HitType type) => type switch
    {
        HitEvent.HitType.Default => HitImpactType.Default,
        HitEvent.HitType.Crit or HitEvent.HitType.ComboHitStrong => HitImpactType.Strong,
        HitEvent.HitType.ComboHit => HitImpactType.ComboImpact,
        _ => null,
    };

    private void OnHealthChanged(int health)
    {
        if (health == 0)
        {
            _feedback.PlayDeathEffects();
            IsAlive = false;
            _collider.Enabled = false;
            StopStateMachine();
        }
    }

    private Routine HideHealthBar()
    {
        yield return Wait.Seconds(HealthBarLingering);
        View.HealthBar?.Object.Active = false;

        // Once his bar has gone the fallen is no longer watched: the camera neither steps back for him nor keeps him
        // off the controls.
        Object.Get<InFrame>()?.Enabled = false;
    }
}
