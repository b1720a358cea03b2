/*
 * Ties each reward kind to a template path, registers a factory under that path and loads the
 * template back by kind, so Register has to run before GetItemByType can find anything it
 * registers.
 */
namespace Game.Battle.Items;

/// <summary>Where the template of each kind of pickup is kept.</summary>
public static class ItemResourcePaths
{
    /// <summary>
    /// A kind missing here is not registered, and GetItemByType throws KeyNotFoundException for it.
    /// </summary>
    private static readonly Dictionary<CampaignRewardItemType, string> Paths = new()
    {
        [CampaignRewardItemType.Coin] = "Exploration/Coin",
        [CampaignRewardItemType.Chest] = "Exploration/Chest",
        [CampaignRewardItemType.Experience] = "Exploration/Experience",
        [CampaignRewardItemType.Key] = "Exploration/Key",
    };

    public static Template GetItemByType(CampaignRewardItemType type) => Resources.Load<Template>(Paths[type]);

    internal static void Register()
    {
        foreach (var (type, path) in Paths)
        {
            // The count is fixed per template, so one orb reports Wave.ExperiencePerOrb and any
            // other pickup reports 1.
            var worth = type == CampaignRewardItemType.Experience ? Wave.ExperiencePerOrb : 1;
            Resources.RegisterTemplate(path, () => new ExplorationItem(new ItemCollectedEvent(type, worth), PickupLook.Of(type)));
        }
    }
}
