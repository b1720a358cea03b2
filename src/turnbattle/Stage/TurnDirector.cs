/*
 * Turns the steps and events of the battle into movement, sound, effects and numbers. Execute
 * starts the wind-up for the chosen skill, and the animation's hit or buff event ends it, which
 * lets the battle use the skill. The attack and heal events that follow are then acted out as
 * reactions, withdrawals and replacements. These routines go through Hold, so the next step waits
 * until the last of them is done.
 */
using Core.Battle;
using Game.Audio;
using Game.Battle;
using Game.Battle.Effects;
using Game.UI;
using Game.View;
using static Game.View.UnitView;

namespace Game.TurnBattle;

/// <summary>Acts each turn out. As a step of the turn it holds the battle until the blow is about to land.</summary>
internal sealed class TurnDirector : ViewBehaviour, IStrategy
{
    private const float FollowThroughSeconds = 0.55f;
    private const float CorpseSeconds = 1.3f;
    private const float SinkSeconds = 0.5f;

    /// <summary>How far above a fighter's bar his numbers appear, in pixels.</summary>
    private const float BarClearance = 44;

    private readonly EffectPlayer _effects = new();
    private readonly BattleSoundPlayer _sounds = BattleSounds.CreatePlayer();
    private readonly PopupTextSpawner _popups = new();
    private readonly TurnStage _stage;
    private readonly TurnScreen _screen;
    private readonly ExternalSemaphore _semaphore;
    /// <summary>
    /// Shared by all the views: set by whichever animation reaches its hit or buff moment, and
    /// cleared at the start of each wind-up.
    /// </summary>
    private bool _hasStruck;

    public TurnDirector(TurnStage stage, TurnScreen screen, BattleModel battleModel, ExternalSemaphore semaphore)
    {
        (_stage, _screen, _semaphore) = (stage, screen, semaphore);
        Object.AddChild(_popups.Object);
        Subscribe(battleModel.BattleEvents.OnAttack, attack => ShowAttack(attack, battleModel));
        Subscribe(battleModel.BattleEvents.OnBuff, ShowHeal);
        foreach (var view in stage.Views)
        {
            Subscribe(view.OnHitEvent, _ => _hasStruck = true);
            Subscribe(view.OnBuffEvent, _ => _hasStruck = true);
            Subscribe(view.OnStep, _sounds.PlaySound);
        }
    }

    public StrategyResult Execute(BattleModel battleModel)
    {
        var skill = battleModel.ChosenSkill.Skill.Static;
        _screen.Announce(skill, battleModel.IsPlayerStep());
        Hold(WindUp(_stage.ViewOf(battleModel.Actor), _stage.ViewOf(battleModel.ChosenTarget), skill));
        // Completed, although the animation has only begun: WaitForAction would make the battle
        // player execute this step again each frame and start the wind-up anew. The semaphore does
        // the waiting instead.
        return StrategyResult.Completed;
    }

    private Routine WindUp(UnitView actor, UnitView target, BaseSkillStatic skill)
    {
        // Still true from the last blow; without this the wait below would end at once.
        _hasStruck = false;
        if (skill is BuffSkillStatic)
        {
            actor.PlayProfileBuffAnimation();
        }
        else
        {
            var aim = target.Object.Position;
            // Stops short of the target by the skill's distance. With the target at z = 10, the
            // actor facing along +z and a distance of 2, he runs to z = 8.
            var reach = aim - actor.Object.Forward * skill.GetUseDistance();
            yield return Wait.For(TurnStage.RunTo(actor, reach, aim));
            actor.SetAnimationState(AnimationState.Hit);
            actor.PlayProfileHitAnimation(skill.AnimationProfileIndex);
        }

        // Only the animation's event ends this, so a profile used here must raise one, or the
        // battle stays held.
        while (!_hasStruck)
        {
            yield return Wait.Frame;
        }
    }

    private void ShowAttack(AttackEvent attack, BattleModel battleModel)
    {
        var (attacker, skill) = (_stage.ViewOf(attack.Attacker), attack.AttackSkill.Static);
        // Once for the attack, while the sound of the element below comes once for each target
        // that did not dodge.
        SoundPlayer.PlaySound(skill);
        foreach (var result in attack.AttackResults)
        {
            var target = _stage.ViewOf(result.Target);
            React(target, result);
            if (result.ResultType != SkillResultType.Dodged)
            {
                SoundPlayer.PlaySound(skill.Element);
                _effects.PlayParticle(skill, TurnStage.ChestOf(target), TurnStage.ChestOf(attacker));
            }

            // Only the enemy team sends in a replacement; a fallen hero stays where he lies.
            if (result.Target.Health.Value == 0 && battleModel.EnemyTeam.Units.Contains(result.Target))
            {
                Hold(Replace(target, battleModel.EnemyTeam));
            }

            // An attack may hit several units; tying the retreat to the chosen target keeps it
            // from starting for each of them.
            if (result.Target == battleModel.Target.Value)
            {
                Hold(Withdraw(attacker));
            }
        }
    }

    private void React(UnitView target, AttackEvent.AttackResult result)
    {
        // A block has no case of its own and is shown as ordinary damage.
        var (state, sound, text, color) = result.ResultType switch
        {
            SkillResultType.Dodged =>
                (AnimationState.DodgeBackwards, SoundType.Dodge, Translation.Translate("Dodged"), TextColors.ColorType.Dodged),
            SkillResultType.Critical => (AnimationState.Crit, SoundType.Hit,
                Translation.Format("Critical! {0}", result.Damage), TextColors.ColorType.Crit),
            _ => (AnimationState.TakingDamage, SoundType.Hit, $"{result.Damage}", TextColors.ColorType.Damaged),
        };
        // Death takes the place of any other reaction, critical hits included.
        target.SetAnimationState(target.Model.Health.Value == 0 ? AnimationState.Death : state);
        _sounds.PlaySound(sound);
        Write(target, text, color);
        // The dead are left out, since Recover would put them back into the idle pose.
        if (target.Model.Health.Value > 0)
        {
            Hold(Recover(target));
        }
    }

    private void ShowHeal(BuffEvent buff)
    {
        var healer = _stage.ViewOf(buff.Buffer);
        _sounds.PlaySound(SoundType.Heal);
        _effects.PlayParticle(buff.BuffSkill.Static, healer.Object.Position, healer.Object.Position);
        // Adds up the results into one number over the healer: 12 and 8 are written as +20.
        Write(healer, $"+{buff.BuffResults.Sum(result => result.HealPoints)}", TextColors.ColorType.Healed);
        Hold(Recover(healer));
    }

    // Just over the fighter's own bar, where it cannot be read as another's.
    private void Write(UnitView over, string text, TextColors.ColorType color) =>
        _popups.SpawnText(_stage.Camera.WorldToScreen((over.HealthBar?.Object ?? over.Object).Position), text,
            TextColors.GetTextColor(color), lift: over.HealthBar is null ? null : BarClearance);

    private static Routine Recover(UnitView view)
    {
        // 1.1 seconds, twice as long as the attacker waits before he goes back.
        yield return Wait.Seconds(2 * FollowThroughSeconds);
        view.SetAnimationState(AnimationState.Idle);
    }

    private Routine Withdraw(UnitView attacker)
    {
        yield return Wait.Seconds(FollowThroughSeconds);
        // Leaves the hit pose before he walks back to his place.
        attacker.SetAnimationState(AnimationState.Idle);
        yield return Wait.For(_stage.TakePlace(attacker));
    }

    private Routine Replace(UnitView fallen, Team team)
    {
        // Hidden at once, while the body stays for 1.8 seconds: 1.3 lying and 0.5 sinking.
        fallen.HealthBar?.Object.Active = false;
        yield return Wait.Seconds(CorpseSeconds);
        TweenCore.MoveTo(fallen, fallen.Object.Position - Vector3.UnitY * 3, SinkSeconds, Curve.EaseIn);
        // As long as the tween above, so the body vanishes only once it has sunk.
        yield return Wait.Seconds(SinkSeconds);
        fallen.Object.Active = false;
        // Someone steps forward only if the fallen unit is still the current one and a living one
        // is left.
        if (team.CurrentUnit.Value == fallen.Model && team.FirstLiving() is { } next)
        {
            yield return Wait.For(_stage.TakePlace(_stage.ViewOf(next)));
        }
    }

    /// <summary>Keeps the battle from its next step until the work is done.</summary>
    private void Hold(Routine work)
    {
        Run(Holding());

        Routine Holding()
        {
            // The routine is its own key, so overlapping holds, such as a recovery and a
            // withdrawal, are released one by one.
            _semaphore.Wait(work);
            yield return Wait.For(work);
            _semaphore.Release(work);
        }
    }
}
