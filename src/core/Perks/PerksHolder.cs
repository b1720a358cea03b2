namespace Core.Model.Perks;

/// <summary>The perks of one fight, from which each offer is drawn.</summary>
public sealed class PerksHolder(Random random, List<Perk> perks, int maxPerksAmount)
{
    /// <summary>Draws an offer, which is short or empty once the perks run out.</summary>
    public Perk[] GetPerks()
    {
        perks.Shuffle(random);
        return [.. perks.Where(perk => perk.AvailableNumberOfTimes > 0).Take(maxPerksAmount)];
    }
}
