namespace Core.Model;

public sealed partial class Tournament
{
    public IFeatureTimer FeatureTimer { get; }

    /// <summary>The tournament's own game clock.</summary>
    public Timer Timer { get; }

    public Field<int> StartTime { get; } = new();

    /// <summary>The seconds that the tournament had already run when the player joined it.</summary>
    public Field<int> TimeOffset { get; } = new();

    /// <summary>The player joins the next tournament late.</summary>
    public Field<bool> NeedToAddOffsetToTimer { get; } = new();

    private int Elapsed => Timer.Time.Value - StartTime.Value;

    private int SecondsLeftByClock => TournamentStatic.Duration - Elapsed - TimeOffset.Value;

    /// <summary>The share of the tournament that has passed, from 0 to 1.</summary>
    public float GetRoundedNormalizedStep() =>
        Math.Clamp((float)(TournamentStatic.Duration - FeatureTimer.SecondsLeft.Value) / TournamentStatic.Duration, 0, 1);

    /// <summary>Starts the countdown over. It is left running, whatever it did before.</summary>
    public void UpdateTimer(TournamentStatic tournamentStatic, bool isPlaying, int timeOffset)
    {
        if (!isPlaying)
        {
            FeatureTimer.Stop();
        }

        FeatureTimer.Init("Tournament", tournamentStatic.Duration, FeatureStatus.Ready, _updateManager);
        FeatureTimer.SetSecondsLeft(tournamentStatic.Duration - timeOffset);
        FeatureTimer.SetOnReset(() => CompleteTournament(needToAddOffset: false));
        TimeOffset.Value = timeOffset;
    }

    public void LoadTimer(int lastResetTime)
    {
        // The save of a player who has never entered holds a start time too.
        if (lastResetTime == 0 || !HaveRegistered.Value)
        {
            State.Value = TournamentState.NotRegistered;
            StartTime.Value = Timer.Time.Value;
            FeatureTimer.Stop();
            return;
        }

        // A start still to come was saved before the clock was set back: the tournament starts over now.
        StartTime.Value = Math.Min(lastResetTime, Timer.Time.Value);
        if (SecondsLeftByClock < 0)
        {
            CompleteTournament(needToAddOffset: true);
            return;
        }

        UpdateTimer(TournamentStatic, true, TimeOffset.Value);
        FeatureTimer.SetSecondsLeft(SecondsLeftByClock);
        State.Value = TournamentState.Action;
    }

    /// <summary>Leaves the countdown at 0, where the bots show the totals that the player's place is taken against.</summary>
    public void CompleteTournament(bool needToAddOffset)
    {
        State.Value = HaveRegistered.Value ? TournamentState.WaitingForReward : TournamentState.NotRegistered;
        FeatureTimer.Stop();
        FeatureTimer.SetSecondsLeft(0);
        NeedToAddOffsetToTimer.Value = needToAddOffset;
    }

    private void SyncTimer(IFeatureTimer featureTimer)
    {
        if (State.Value == TournamentState.Action && StartTime.Value >= 1 && Elapsed < TournamentStatic.Duration)
        {
            featureTimer.SetSecondsLeft(SecondsLeftByClock);
        }
    }
}
