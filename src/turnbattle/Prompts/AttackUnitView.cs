using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>Writes out each attack, holding the battle while it is read, and at last the winner.</summary>
public sealed class AttackUnitView : ViewBehaviour
{
    private const float SecondsPerAttack = 1.5f;

    private readonly Label _logText = Skin.Value("Turn battle").FillWidth().Named("AttackLog");

    public AttackUnitView() => Build(Skin.Panel(_logText));

    public void Init(BattleModel battleModel, ExternalSemaphore externalSemaphore)
    {
        Subscribe(battleModel.BattleEvents.OnAttack, attack => Run(AttackAnimation(attack, externalSemaphore)));
        Subscribe(battleModel.Winner, OnWinner);
    }

    private static string NameOf(Unit unit) => Translation.Translate(unit.Static.Name);

    private void OnWinner(Team? team) =>
        _logText.Text = Translation.Format("Winner {0} !!!", Translation.Translate(team?.TeamName ?? ""));

    private Routine AttackAnimation(AttackEvent attack, ExternalSemaphore semaphore)
    {
        var holder = new object();
        var skill = Translation.Translate(attack.AttackSkill.Static.Name);
        semaphore.Wait(holder);
        _logText.Text = string.Join('\n', attack.AttackResults.Select(result =>
            Translation.Format("{0} attacks {1} {2} {3}", NameOf(attack.Attacker), NameOf(result.Target), skill, result.Damage)));
        yield return Wait.Seconds(SecondsPerAttack);
        semaphore.Release(holder);
    }
}
