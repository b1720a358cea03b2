namespace Core.Model;

/// <summary>Whether a reward is paid for every win or only for the first.</summary>
public enum RewardInfoType
{
    Default = 0,
    FirstTime = 1,
}

/// <summary>A box that a level's preview promises.</summary>
public abstract class GeneralRewardInfo
{
    public int BoxId;
}

/// <summary>A box that a chapter promises.</summary>
public sealed class CampaignRewardInfo : GeneralRewardInfo
{
    public RewardInfoType RewardType;
}

/// <summary>A box that a dungeon point promises.</summary>
public sealed class DungeonRewardInfo : GeneralRewardInfo;
