namespace Core.Model;

/// <summary>The player's place in the cycle of daily rewards.</summary>
public sealed class DailyBonus(Timer timer) : ModelListener
{
    public DailyBonusStatic Static { get; } = Statics.GetSingle<DailyBonusStatic>();

    public Field<int> LastDailyRewardTime { get; } = new();

    /// <summary>Zero or less means that the reward is ready.</summary>
    public Field<int> SecondsLeftToOpen { get; } = new();

    public Field<int> NextReward { get; } = new();

    public Event<BonusReward> BonusClaimed { get; } = new();

    /// <summary>
    /// Resumes the countdown. This is the only moment at which a streak can be lost. A claim that seems still to come,
    /// because the clock has been set back since, counts as made now.
    /// </summary>
    public void Load(int lastDailyRewardTime, int nextDailyReward)
    {
        lastDailyRewardTime = Math.Min(lastDailyRewardTime, timer.Time.Value);
        LastDailyRewardTime.Value = lastDailyRewardTime;
        var elapsed = timer.Time.Value - lastDailyRewardTime;
        if (lastDailyRewardTime == 0 || elapsed > Static.MaxWaitPeriod)
        {
            ResetTimers();
        }
        else
        {
            SecondsLeftToOpen.Value = Static.MinWaitPeriod - elapsed;
            NextReward.Value = nextDailyReward;
        }

        Dispose();
        Subscribe(timer.SecondsPassed, OnUpdate);
    }

    public BonusReward GiveReward()
    {
        if (NextReward.Value >= Static.Rewards.Length)
        {
            NextReward.Value = 0;
        }

        var reward = Static.Rewards[NextReward.Value];
        NextReward.Value = (NextReward.Value + 1) % Static.Rewards.Length;
        LastDailyRewardTime.Value = timer.Time.Value;
        SecondsLeftToOpen.Value = Static.MinWaitPeriod;
        BonusClaimed.Dispatch(reward);
        return reward;
    }

    private void ResetTimers()
    {
        NextReward.Value = 0;
        LastDailyRewardTime.Value = 0;
        SecondsLeftToOpen.Value = 0;
    }

    private void OnUpdate(int secondsPassed)
    {
        if (SecondsLeftToOpen.Value > 0)
        {
            SecondsLeftToOpen.Value -= secondsPassed;
        }
    }
}
