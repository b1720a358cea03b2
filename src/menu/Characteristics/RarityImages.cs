/*
 * Derives two tables of paths from the names of the rarities and loads a sprite from them on
 * request.
 */
namespace Game;

/// <summary>The two sprites that frame an item of each rarity.</summary>
public static class RarityImages
{
    private static readonly Dictionary<Rarity, string> Backgrounds = PathsUnder("UI/RarityImages/Backgrounds/back_");
    private static readonly Dictionary<Rarity, string> Outlines = PathsUnder("UI/RarityImages/Outlines/outline_");

    public static Sprite GetBackgroundByRarity(Rarity rarity) => Resources.Load<Sprite>(Backgrounds[rarity]);

    public static Sprite GetOutlineByRarity(Rarity rarity) => Resources.Load<Sprite>(Outlines[rarity]);

    /// <summary>
    /// The member's name in lower case ends the path: Rarity.Epic gives "back_epic" or
    /// "outline_epic". Renaming a member therefore changes which resource is loaded.
    /// </summary>
    private static Dictionary<Rarity, string> PathsUnder(string prefix) =>
        Enum.GetValues<Rarity>().ToDictionary(rarity => rarity, rarity => prefix + rarity.ToString().ToLowerInvariant());
}
