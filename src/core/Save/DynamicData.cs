namespace Core.Model.Dynamic;

/// <summary>The save document. Its fields are the keys of the file, in order; a new document holds start values.</summary>
public sealed class DynamicData
{
    public int FirstSessionTs;
    public int SaveTimeTs;

    /// <summary>The id of the last chapter that is done.</summary>
    public int LastCampaignPointId;

    /// <summary>The play counts of the chapters, up to the last one played.</summary>
    public LevelStarPair[] LevelsWithStars = [];

    public uint CombatCounter;
    public int LastDungeonPointId;
    public int[] ShowedNotify = [];
    public int[] RepeatedNotify = [];
    public BoxTierPair BoxTierPair = new();
    public int LastBoxBattleTime;
    public EnemyInfo? LastEnemyInfo;
    public bool CanShowNextEnemy;
    public TournamentDynamic Tournament = new();
    public int[] Boxes = [];
    public ItemPair[] Items = [];
    public int LastCampaignFreeTimer;
    public int LastDungeonFreeTimer;

    /// <summary>The inventory as older saves hold it: read, but never filled.</summary>
    public int[] UnequippedEquipment = [];

    public EquipmentSave[] UnequippedEquipment2 = [];
    public SlotWithEquipment[] SlotsWithEquipments = [];
    public int LastDailyRewardTime;
    public int NextDailyReward;
    public ulong HeroExp;
    public HelpProgressData[] HelpProgresses = [];
    public bool IsTutorialSkipped;
    public TalentPair[] Talents = [];
    public PaymentHistoryEntry[] PaymentHistory = [];
    public OfferDynamic Offer;
    public CounterSave[] CounterSaves = [];
    public bool SoundDisabled;
    public bool MusicDisabled;
    public bool AutoBattleEnabled;
    public string UserName = "";

    /// <summary>The document differs from the one it replaced, so the file needs writing.</summary>
    public bool Changed;

    public ChestOfDayDynamic ChestOfDay = new();
    public int MaterialGroup;

    /// <summary>Decides whether the file is rewritten, so every field that holds progress must take part.</summary>
    public override int GetHashCode() => HashChain.Of(
        LastCampaignPointId,
        LastDungeonPointId,
        FirstSessionTs,
        ShowedNotify.GetArrayHashCode(),
        RepeatedNotify.GetArrayHashCode(),
        BoxTierPair.GetHashCode(),
        LastEnemyInfo?.GetHashCode() ?? 0,
        Boxes.GetArrayHashCode(),
        Items.GetArrayHashCode(),
        LastCampaignFreeTimer,
        LastDungeonFreeTimer,
        UnequippedEquipment.GetArrayHashCode(),
        UnequippedEquipment2.GetArrayHashCode(),
        SlotsWithEquipments.GetArrayHashCode(),
        LastDailyRewardTime,
        NextDailyReward,
        HeroExp.GetHashCode(),
        HelpProgresses.GetArrayHashCode(),
        IsTutorialSkipped.GetHashCode(),
        Talents.GetArrayHashCode(),
        PaymentHistory.GetArrayHashCode(),
        Offer.GetHashCode(),
        CounterSaves.GetArrayHashCode(),
        SoundDisabled.GetHashCode(),
        MusicDisabled.GetHashCode(),
        AutoBattleEnabled.GetHashCode(),
        UserName?.GetHashCode() ?? 0,
        MaterialGroup,
        LevelsWithStars.GetArrayHashCode(),
        LastBoxBattleTime,
        CanShowNextEnemy.GetHashCode(),
        Tournament.GetHashCode(),
        Offer.ExpirationTime,
        ChestOfDay.GetHashCode());
}
