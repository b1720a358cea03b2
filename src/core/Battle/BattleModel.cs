namespace Core.Model;

/// <summary>Whether a fight has been decided.</summary>
public enum BattleStatus
{
    InProgress = 0,
    Finished = 1,
    TimerFinished = 2,
}

/// <summary>The state of one fight: teams, waves and winner, and the turn battle's choices of the current turn.</summary>
public sealed class BattleModel
{
    private readonly Team? _enemyTeam;

    public BattleModel(List<Team> teams, Team playerTeam, EquipmentBag playerEquipment, Random random, Wave[]? enemyWaves)
    {
        PlayerTeam = playerTeam;
        _enemyTeam = teams.Find(team => team != playerTeam);
        BattleEvents = new BattleEvents(EventBlocker);
        UserEvents = new UserEvents(EventBlocker);
        Teams = new CustomField<List<Team>>(teams);
        PlayerEquipment = playerEquipment;
        Random = random;
        EnemyWaves = enemyWaves;
    }

    /// <summary>Mutes <see cref="BattleEvents"/> and <see cref="UserEvents"/>.</summary>
    public EventBlocker EventBlocker { get; } = new();

    public BattleEvents BattleEvents { get; }

    public UserEvents UserEvents { get; }

    public Random Random { get; }

    public Team PlayerTeam { get; }

    /// <summary>The first team that is not the player's. It holds the units of all waves.</summary>
    public Team EnemyTeam => _enemyTeam ?? throw new InvalidOperationException("The fight has no enemy team");

    /// <summary>Null in a fight against a generated opponent.</summary>
    public Wave[]? EnemyWaves { get; }

    public EquipmentBag PlayerEquipment { get; }

    public UnitOrder UnitOrder { get; } = new();

    public CustomField<List<Team>> Teams { get; }

    /// <summary>The units that the acting unit may target.</summary>
    public CustomField<List<Unit>> AvailableUnits { get; } = new([]);

    public Field<BattleStatus> BattleStatus { get; } = new();

    /// <summary>Whether the menu has paid out the outcome, which it does once.</summary>
    public bool IsSettled { get; set; }

    public Field<Team?> Winner { get; } = new();

    public Field<Unit?> Target { get; } = new();

    public Field<SkillWithEquipment?> Skill { get; } = new();

    public Field<SkillResultType> SkillResult { get; } = new();

    public Field<bool> NeedToPlayQuickTimeEvent { get; } = new();

    public BattleReplay? BattleReplay { get; private set; }

    public void SetBattleReplay(BattleReplayStatic replayStatic) => BattleReplay = new BattleReplay(replayStatic);

    public bool IsPlayerStep() => IsActing(PlayerTeam);

    public bool IsPlayerWin() => BattleStatus.Value == Model.BattleStatus.Finished && Winner.Value == PlayerTeam;

    public Team GetTargetTeam() =>
        Teams.Value.Find(team => !IsActing(team)) ?? throw new InvalidOperationException("No target team");

    /// <summary>The first team without a living unit loses, so the hero, who is listed first, loses a draw.</summary>
    public void CheckVictory()
    {
        var loser = Teams.Value.Find(team => team.Units.TrueForAll(unit => unit.Health.Value < 1));
        if (loser is null || Teams.Value.Find(team => team != loser) is not { } winner)
        {
            return;
        }

        ZLog.Print("CheckVictoryStrategy:: Winner " + winner.TeamName);
        Winner.Value = winner;
        BattleStatus.Value = Model.BattleStatus.Finished;
    }

    private bool IsActing(Team team) => UnitOrder.LastUnit.Value is { } unit && team.Units.Contains(unit);
}
