namespace Core.Model;

/// <summary>Series of fights for boxes, each one win longer than the last, which start over every period.</summary>
public sealed class BattleForBox
{
    private readonly BattleForBoxStatic _static = Statics.GetSingle<BattleForBoxStatic>();
    private readonly Random _random;
    private readonly BoxStatic[] _everyWinBoxes;
    private readonly BoxStatic[] _seriesWinBoxes;

    public BattleForBox(IFeatureTimer featureTimer, IUpdateManager updateManager, Random random)
    {
        _random = random;
        FeatureTimer = featureTimer;
        featureTimer.SetOnReset(Reset);
        featureTimer.Init("BattleForBox", _static.FeatureTimer, FeatureStatus.Ready, updateManager);
        _everyWinBoxes = Statics.GetMany<BoxStatic>(_static.BoxesEveryWin);
        _seriesWinBoxes = Statics.GetMany<BoxStatic>(_static.BoxesSeries);
    }

    public IFeatureTimer FeatureTimer { get; }

    /// <summary>The wins in the current series.</summary>
    public Field<int> Wins { get; } = new();

    /// <summary>The series completed in this period.</summary>
    public Field<int> Tier { get; } = new();

    public int WinsNeeded => Tier.Value + 1;

    /// <summary>When the period began.</summary>
    public Field<int> LastBoxBattleTime { get; } = new();

    /// <summary>A box fight has yet to be settled.</summary>
    public Field<bool> BattleEnabled { get; } = new();

    /// <summary>The opponent who waits for the next fight.</summary>
    public Field<EnemyInfo?> LastEnemy { get; } = new();

    /// <summary>The next preparation draws a new opponent.</summary>
    public Field<bool> CanShowNextEnemy { get; } = new();

    /// <summary>True when an opponent was prepared, false when the player could not pay for another.</summary>
    public Event<bool> OnEnemySkip { get; } = new();

    public Field<Unit?> PlayerUnit { get; } = new();

    public Field<Team?> EnemyUnitTeam { get; } = new();

    /// <summary>The boxes of the next win. Every call draws the last of them anew.</summary>
    public BoxStatic[] GetNextWinBoxes()
    {
        var drawn = _random.Get(_everyWinBoxes);
        var completesSeries = Wins.Value + 1 >= WinsNeeded;
        return completesSeries ? [.. _seriesWinBoxes, drawn] : [drawn];
    }

    public void Reset()
    {
        Tier.Value = 0;
        Wins.Value = 0;
        LastBoxBattleTime.Value = TimeUtils.Now;
    }

    public void LoadTimer(int lastResetTime)
    {
        // A period that seems to begin later was saved before the clock was set back: it begins now.
        lastResetTime = Math.Min(lastResetTime, TimeUtils.Now);
        var elapsed = TimeUtils.Now - lastResetTime;
        if (lastResetTime == 0 || elapsed > _static.FeatureTimer)
        {
            Reset();
            return;
        }

        LastBoxBattleTime.Value = lastResetTime;
        FeatureTimer.SetSecondsLeft(_static.FeatureTimer - elapsed);
    }
}
