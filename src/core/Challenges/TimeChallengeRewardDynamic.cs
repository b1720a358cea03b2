namespace Core.Model.TimeChallengeReward;

/// <summary>Whether this period's reward is still to be had.</summary>
public enum TimeChallengeRewardState
{
    Active = 0,
    Inactive = 1,
}

/// <summary>A timed challenge as it is saved.</summary>
public class TimeChallengeRewardDynamic
{
    /// <summary>0 stands for the first record.</summary>
    public int StaticId;

    public int Progress;
    public int StartTime;
    public TimeChallengeRewardState State;

    public override int GetHashCode() => HashChain.Of(StaticId, Progress, StartTime, (int)State);
}

/// <summary>The chest of the day as it is saved.</summary>
public sealed class ChestOfDayDynamic : TimeChallengeRewardDynamic;
