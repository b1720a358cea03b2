/*
 * Turns the hero's level into queued tutorials. The constructor subscribes to the level and also
 * runs the handler for the present one; the handler maps each requirement that is met to a
 * placement and enqueues it. Nothing here remembers what was queued, so a level change enqueues
 * earlier features again, and HelpQueue drops those with no step left.
 */
namespace Game.Service.Help;

/// <summary>Queues the help of every feature that the hero's level has opened.</summary>
public sealed class OpenFeaturesListener : ModelListener
{
    private readonly LevelRequirementStatic[] _levelRequirementStatics = Statics.GetAll<LevelRequirementStatic>();
    private readonly HelpQueue _helpQueue;

    public OpenFeaturesListener(HeroProgress heroProgress, HelpQueue helpQueue)
    {
        _helpQueue = helpQueue;
        Subscribe(heroProgress.Level, OnLevelChanged);
        OnLevelChanged(heroProgress.Level.Value);
    }

    /// <summary>
    /// Throws for a feature without a placement, so a new one needs a case here or an exclusion in
    /// OnLevelChanged.
    /// </summary>
    public static HelpPlacementEnum GetPlacementTypeByRequirement(LevelRequirementEnum placement) => placement switch
    {
        LevelRequirementEnum.Campaign => HelpPlacementEnum.CampaignWindow,
        LevelRequirementEnum.Slots => HelpPlacementEnum.KnightWindow,
        LevelRequirementEnum.Talents => HelpPlacementEnum.TalentsWindow,
        LevelRequirementEnum.Inventory => HelpPlacementEnum.InventoryWindow,
        LevelRequirementEnum.DailyBonus => HelpPlacementEnum.DailyBonusWindow,
        LevelRequirementEnum.Shop => HelpPlacementEnum.ShopWindow,
        LevelRequirementEnum.Tower => HelpPlacementEnum.TowerWindow,
        LevelRequirementEnum.Tournament => HelpPlacementEnum.TournamentWindow,
        _ => throw new ArgumentOutOfRangeException(nameof(placement), placement, null),
    };

    public void OnLevelChanged(int level)
    {
        foreach (var requirement in _levelRequirementStatics)
        {
            // Names that do not parse are passed over, and the two excluded features would make
            // the mapping throw.
            if (requirement.Level <= level
                && Enum.TryParse<LevelRequirementEnum>(requirement.Name, out var feature)
                && feature is not (LevelRequirementEnum.FirstPurchase or LevelRequirementEnum.SpecialOffer))
            {
                _helpQueue.Enqueue(GetPlacementTypeByRequirement(feature));
            }
        }
    }
}
