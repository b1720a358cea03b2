/*
 * Holds the design data until Statics.Init takes each table and single record from here and files
 * it under its type. A new field therefore also needs a registration there before it can be looked
 * up. Tables start empty and single records start with their defaults, so a field that is not
 * filled in is not null.
 */
namespace Core.Model;

/// <summary>The root record of the design data files; its fields are their keys.</summary>
public sealed class StaticData
{
    public ItemStatic[] Items = [];
    public NotificationStatic[] Notifications = [];
    /// <summary>
    /// Ids must not repeat between this table and BuffSkills, because Init also joins the two into
    /// one table.
    /// </summary>
    public AttackSkillStatic[] AttackSkills = [];
    public BuffSkillStatic[] BuffSkills = [];
    public UnitStatic[] UnitStatics = [];
    public CampaignChapterStatic[] Chapters = [];
    public CampaignPointStatic[] CampaignPoints = [];
    public DungeonPointStatic[] DungeonPoints = [];
    public EquipmentStatic[] Equipments = [];
    public BoxStatic[] BoxStatics = [];
    public HeroLevelStatic[] HeroLevels = [];
    public TalentStatic[] Talents = [];
    public GeneratorTierStatic[] GeneratorTiers = [];
    public PaymentStatic[] Payments = [];
    public DungeonStatic[] Dungeons = [];
    public LocationStatic[] Locations = [];
    public MaterialStatic[] Materials = [];
    public HelpPlacementStatic[] HelpPlacements = [];
    public ChestVisualStatic[] ChestVisuals = [];
    public TournamentStatic[] Tournaments = [];
    public QuickTimeEventStatic[] QuickTimeEvents = [];
    public BattleReplayStatic[] BattleReplays = [];
    /// <summary>
    /// Ids must run from 1 without gaps, since the challenge cycle steps from one id to the next
    /// number.
    /// </summary>
    public ChestOfDayStatic[] ChestOfDayQuests = [];
    public LevelRequirementStatic[] LevelRequirements = [];
    public OfferStatic[] Offers = [];
    public ProfileWithCombos[] ProfileWithCombos = [];
    public ComboStatic[] Combos = [];
    public PerkStatic[] Perks = [];

    /// <summary>
    /// Single records, found by type alone through Statics.GetSingle.
    /// </summary>
    public BattleForBoxStatic BattleForBox = new();
    public BattleConfigStatic BattleConfig = new();
    public DailyBonusStatic DailyBonus = new();
    public FirstPurchaseStatic FirstPurchase = new();
    public EquipmentRandomStatic EquipmentRandom = new();
    public ItemsSettings ItemsSettings = new();
    public TranslateKeys TranslateKeys = new();
    public SkillIcons SkillIcons = new();
    public BattleSkillParameters BattleSkillParameters = new();
}
