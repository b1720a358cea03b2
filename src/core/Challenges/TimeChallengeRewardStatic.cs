namespace Core.Model.TimeChallengeReward;

/// <summary>Which fights a challenge counts. The two names are crossed, and stored data relies on it.</summary>
public enum TimeChallengeQuestType
{
    Undefined = 0,

    /// <summary>Counts every finished fight.</summary>
    AllWins = 1,

    /// <summary>Counts only wins.</summary>
    AllPlays = 2,
}

/// <summary>A task to fulfil within a period. Challenges follow each other in the order of their ids.</summary>
public abstract class TimeChallengeRewardStatic : StaticObject
{
    /// <summary>In seconds.</summary>
    public int ChallengeDuration;

    public TimeChallengeQuestType TimeChallengeQuestType;
    public int ProgressNeeded;
}

/// <summary>A challenge that pays a box.</summary>
public sealed class ChestOfDayStatic : TimeChallengeRewardStatic
{
    [RefersTo(typeof(BoxStatic))]
    public int RewardBoxId;
}
