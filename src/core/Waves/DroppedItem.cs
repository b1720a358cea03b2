namespace Core.Model;

/// <summary>The things that can fall from an enemy.</summary>
public enum CampaignRewardItemType
{
    Coin = 0,
    Chest = 1,
    Experience = 2,
    Key = 3,
}

/// <summary>What the battle scene shows leaving a dead enemy.</summary>
public readonly record struct DroppedItem(CampaignRewardItemType Type, uint Amount);
