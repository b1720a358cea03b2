namespace Core.Model;

/// <summary>The screens and situations that have a tutorial.</summary>
public enum HelpPlacementEnum
{
    None = 0,
    MainWindow = 1,
    KnightWindow = 2,
    CampaignWindow = 3,
    TowerWindow = 4,
    TournamentWindow = 5,
    InventoryWindow = 6,
    TalentsWindow = 7,
    FightWindow = 8,
    OpenChestWindow = 9,
    DailyBonusWindow = 10,
    ShopWindow = 11,
    CampaignWindowSecond = 12,
    Exploration = 13,
    TurnBattle = 14,
}

/// <summary>What a tutorial step may wait for.</summary>
public enum HelpTriggerType
{
    None = 0,
    CriticalAttack = 1,
    CriticalAttackAnimationDone = 2,
    Win = 3,
    CampaignWindowOpen = 4,
}
