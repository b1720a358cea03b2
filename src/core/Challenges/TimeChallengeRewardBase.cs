/*
 * Runs a challenge that repeats by period and moves to the next record each time. LoadDynamic has
 * to come first, since it sets Static; it restores the saved values and lets LoadTimer either
 * resume the period or start a new one through ResetTimers. The remaining seconds are worked out
 * from StartTime, both on loading and in SyncTimer. Subclasses supply the reward and can extend
 * loading and activation.
 */
namespace Core.Model.TimeChallengeReward;

/// <summary>A cycle of challenges, one for each period, whose reward can be claimed once.</summary>
public abstract class TimeChallengeRewardBase<TReward, TChallengeStatic, TChallengeDynamic> : ModelListener
    where TReward : ChallengeReward
    where TChallengeStatic : TimeChallengeRewardStatic
    where TChallengeDynamic : TimeChallengeRewardDynamic
{
    private const int FirstRecordId = 1;

    private readonly Timer _timer;
    private readonly IUpdateManager _updateManager;

    protected TimeChallengeRewardBase(string name, IUpdateManager updateManager)
    {
        ChallengeName = name;
        _updateManager = updateManager;
        // Created before FeatureTimer, whose SyncTimer callback reads it.
        _timer = new Timer(TimeUtils.Now, updateManager);
        FeatureTimer = new SynchronizedTimer(new FeatureTimer(), SyncTimer);
        FeatureTimer.SetOnReset(UpdateChallenge);
    }

    public string ChallengeName { get; }

    public IFeatureTimer FeatureTimer { get; }

    public Field<int> Progress { get; } = new();

    /// <summary>When the period began.</summary>
    public Field<int> StartTime { get; } = new();

    public Field<TimeChallengeRewardState> ChallengeState { get; } = new(TimeChallengeRewardState.Active);

    public TChallengeStatic Static
    {
        get => field ?? throw new InvalidOperationException(ChallengeName + " has not been loaded");
        private set;
    }

    public abstract TReward GetReward();

    public int GetProgressNeeded() => Static.ProgressNeeded;

    public virtual void LoadDynamic(TChallengeDynamic saved)
    {
        // Set before the timer calls below, which read the duration from it.
        Static = Statics.Get<TChallengeStatic>(saved.StaticId == 0 ? FirstRecordId : saved.StaticId);
        ChallengeState.Value = saved.State;
        Progress.Value = saved.Progress;
        StartTime.Value = saved.StartTime;
        FeatureTimer.Init(ChallengeName, Static.ChallengeDuration, FeatureStatus.Ready, _updateManager);
        LoadTimer(saved.StartTime);
    }

    /// <summary>Starts a new period now, with the next challenge.</summary>
    public void ResetTimers()
    {
        StartTime.Value = _timer.Time.Value;
        ActivateNewChallenge();
    }

    protected virtual void ActivateNewChallenge()
    {
        UpdateChallenge();
        Static = GetNextChallengeStatic();
        Progress.Value = 0;
    }

    private void UpdateChallenge()
    {
        FeatureTimer.SetSecondsLeft(Static.ChallengeDuration);
        ChallengeState.Value = TimeChallengeRewardState.Active;
    }

    private TChallengeStatic GetNextChallengeStatic()
    {
        // Steps by id and wraps to the first record, so ids must run from 1 without gaps: of three
        // records, 2 leads to 3 and 3 back to 1.
        var isLast = Static.Id >= Statics.GetAll<TChallengeStatic>().Length;
        return Statics.Get<TChallengeStatic>(isLast ? FirstRecordId : Static.Id + 1);
    }

    private void LoadTimer(int lastRewardTime)
    {
        // A period that seems to begin later was saved before the clock was set back: it begins now.
        if (lastRewardTime > _timer.Time.Value)
        {
            // StartTime moves along with the local value, so that SyncTimer later counts from the
            // same moment.
            lastRewardTime = StartTime.Value = _timer.Time.Value;
        }

        var elapsed = _timer.Time.Value - lastRewardTime;
        // A start of 0 means that no period has begun. However many periods have passed, the
        // challenge moves on by one record. With a duration of 86400, 3600 elapsed seconds leave
        // 82800, and exactly 86400 leave 0 without a reset here.
        if (lastRewardTime == 0 || elapsed > Static.ChallengeDuration)
        {
            ResetTimers();
        }
        else
        {
            FeatureTimer.SetSecondsLeft(Static.ChallengeDuration - elapsed);
        }
    }

    private void SyncTimer(IFeatureTimer featureTimer)
    {
        var elapsed = _timer.Time.Value - StartTime.Value;
        // While StartTime is 0 the test stops before it reads Static, which throws when nothing
        // has been loaded.
        if (StartTime.Value >= 1 && elapsed < Static.ChallengeDuration)
        {
            featureTimer.SetSecondsLeft(Static.ChallengeDuration - elapsed);
        }
    }
}
