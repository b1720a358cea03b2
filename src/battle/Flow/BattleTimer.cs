namespace Core.Battle;

/// <summary>The fight's time limit. When it runs out, the side in better health wins.</summary>
public sealed class BattleTimer : IDisposable
{
    private readonly BattleModel _battleModel;
    private bool _isPlaying;

    public BattleTimer(BattleModel battleModel, IUpdateManager updateManager)
    {
        _battleModel = battleModel;
        FeatureTimer.Init("Battle Timer", Statics.GetSingle<BattleConfigStatic>().BattleTime, FeatureStatus.Ready, updateManager);
        FeatureTimer.Stop();
    }

    /// <summary>The countdown, in game time: it stops with the frames, as the fight does.</summary>
    public FeatureTimer FeatureTimer { get; } = new() { KeepsGameTime = true };

    /// <summary>Holds the countdown, which no time scale stops, without forgetting whether it plays.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Arms the limit, which a chapter does not have.</summary>
    public void Init(bool isCampaign)
    {
        if (!isCampaign)
        {
            FeatureTimer.SetOnReset(OnTimerEnds);
            FeatureTimer.ResetTimeBeforeUpdate = false;
        }
    }

    public void Play()
    {
        _isPlaying = true;
        Refresh();
    }

    public void Stop()
    {
        _isPlaying = false;
        Refresh();
    }

    public void Dispose() => FeatureTimer.Dispose();

    private static float HealthShare(Team team) =>
        team.CurrentUnit.Value is { Health: var health } ? (float)health.Value / health.StartValue : 0;

    private void OnTimerEnds()
    {
        Stop();
        if (_battleModel.BattleStatus.Value == BattleStatus.Finished)
        {
            return;
        }

        var (hero, enemy) = (HealthShare(_battleModel.PlayerTeam), HealthShare(_battleModel.EnemyTeam));
        ZLog.Print(FormattableString.Invariant($"Player character health percent {hero}Enemy character health percent {enemy}"));
        _battleModel.Winner.Value = hero >= enemy ? _battleModel.PlayerTeam : _battleModel.EnemyTeam;
        _battleModel.BattleStatus.Value = BattleStatus.Finished;
    }

    private void Refresh()
    {
        if (_isPlaying && !IsPaused)
        {
            FeatureTimer.Play();
        }
        else
        {
            FeatureTimer.Stop();
        }
    }
}
