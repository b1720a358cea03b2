namespace Core.Model.Perks;

/// <summary>A perk and how often it may still be chosen in this fight.</summary>
public sealed class Perk(PerkStatic perkStatic)
{
    public PerkStatic Static { get; } = perkStatic;

    public int AvailableNumberOfTimes { get; set; } = perkStatic.Amount;
}
