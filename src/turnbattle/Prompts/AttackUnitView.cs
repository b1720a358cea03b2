/*
 * Turns attack events into lines of text and shows them in one label. Each attack starts a routine
 * that takes the semaphore, writes a line for each result and lets go after the reading time, so
 * the battle player starts no step meanwhile. The winner's message replaces the text in the same
 * label.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>Writes out each attack, holding the battle while it is read, and at last the winner.</summary>
public sealed class AttackUnitView : ViewBehaviour
{
    private const float SecondsPerAttack = 1.5f;

    private readonly Label _logText = Skin.Value("Turn battle").Wrapped().FillWidth().Named(TurnBattleNames.AttackLog);

    public AttackUnitView() => Build(Skin.Panel(_logText));

    public void Init(BattleModel battleModel, ExternalSemaphore externalSemaphore)
    {
        // The subscriptions are made here and not in the constructor, because the view is built
        // before it is given a battle.
        Subscribe(battleModel.BattleEvents.OnAttack, attack => Run(AttackAnimation(attack, externalSemaphore)));
        Subscribe(battleModel.Winner, team => OnWinner(team, battleModel.PlayerTeam));
    }

    private static string NameOf(Unit unit) => Translation.Translate(unit.Static.Name);

    /// <summary>One hit as the log tells it: who used what on whom, and how it went.</summary>
    private static string LineOf(AttackEvent attack, AttackEvent.AttackResult result, string skill)
    {
        var (attacker, target) = (NameOf(attack.Attacker), NameOf(result.Target));
        // A dodge and a block are told without a number; results not named here read as plain
        // damage.
        return result.ResultType switch
        {
            SkillResultType.Dodged => Translation.Format("{0} uses {1}, but {2} dodges", attacker, skill, target),
            SkillResultType.Blocked => Translation.Format("{0} uses {1}, but {2} blocks", attacker, skill, target),
            SkillResultType.Critical =>
                Translation.Format("Critical hit! {0} uses {1} on {2}: {3} damage", attacker, skill, target, result.Damage),
            _ => Translation.Format("{0} uses {1} on {2}: {3} damage", attacker, skill, target, result.Damage),
        };
    }

    private void OnWinner(Team? team, Team player)
    {
        // While there is no winner the value is null, and the log keeps its text.
        if (team is not null)
        {
            _logText.Text = Translation.Translate(team == player ? "Your team wins!" : "The enemy team wins");
        }
    }

    private Routine AttackAnimation(AttackEvent attack, ExternalSemaphore semaphore)
    {
        // A fresh object for each attack, so that overlapping routines release their own hold and
        // not each other's.
        var holder = new object();
        var skill = Translation.Translate(attack.AttackSkill.Static.Name);
        semaphore.Wait(holder);
        _logText.Text = string.Join('\n', attack.AttackResults.Select(result => LineOf(attack, result, skill)));
        yield return Wait.Seconds(SecondsPerAttack);
        semaphore.Release(holder);
    }
}
