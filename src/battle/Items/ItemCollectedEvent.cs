namespace Game.Battle.Items;

/// <summary>What a pickup reports to the hero who has walked over it.</summary>
public readonly record struct ItemCollectedEvent(CampaignRewardItemType Type, uint Count);
