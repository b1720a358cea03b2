using Core.Command;
using Game.Battle;

namespace Tests.Driver;

// Fights started by their commands, for what does not need the way through the menu.
public sealed partial class GameDriver
{
    /// <summary>Plays fights as a decent player would.</summary>
    public Pilot Pilot => field ??= new Pilot(this);

    /// <summary>Starts the chapter of that number, counted from 1, and returns once the battle scene is there.</summary>
    public void StartChapter(int number) =>
        EnterFight(() => Execute<StartCampaignPointCommand>(Get<Campaign>().GetLevels()[number - 1]));

    public void StartFloor(int number) =>
        EnterFight(() => Execute<StartDungeonPointCommand>(Get<Dungeon>().GetLevels()[number - 1]));

    public void StartTournamentFight() => EnterFight(() =>
    {
        Execute<PrepareTournamentBattleCommand>(false);
        Execute<StartTournamentBattleCommand>();
    });

    public void StartBoxFight() => EnterFight(() =>
    {
        Execute<PrepareBattleForBoxCommand>(false);
        Execute<StartBattleForBoxCommand>();
        Execute<StartBattleCommand>();
    });

    /// <summary>Takes that much health from a unit, whatever its defence; by default all of it.</summary>
    public void Wound(Unit unit, int? damage = null) => Execute<DamageCommand>(
        unit, new HitEvent(damage ?? unit.Health.Value, HitEvent.HitType.Default, IsClearDamage: true, IgnoreRandom: true));

    private void EnterFight(Action start)
    {
        var earlier = Scenes.Find<SceneContext>();
        start();
        WaitUntil(() => Scenes.Find<SceneContext>() is { } scene && scene != earlier, what: "the battle scene");
    }
}
