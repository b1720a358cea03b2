using System.Text.Json.Serialization;

namespace Core.Model;

/// <summary>The things the player counts. The value is also the id of the item's record.</summary>
public enum ItemType
{
    Key = 1,
    Coin = 2,
    CampaignEnergy = 3,
    TournamentEnergy = 4,
    ArenaTicket = 5,
    ExpPoint = 6,
    RerollTicket = 7,
    ArenaCup = 8,
    Gem = 9,
    TalentPoint = 10,
}

/// <summary>The name and icon of a counted item.</summary>
public sealed class ItemStatic : StaticObject
{
    public string Name = "";
    public string ImagePath = "";

    [JsonIgnore]
    public ItemType ItemType => (ItemType)Id;
}
