namespace Core.Command;

/// <summary>Puts every talent back to level 1 and refunds the points, for a price in keys.</summary>
public sealed class ResetTalentPointsCommand : VoidCommand
{
    /// <summary>What a reset costs, in keys.</summary>
    public const uint Price = 50;

    protected override void Execute()
    {
        var items = Get<Items>();
        var price = new ItemPair(ItemType.Key, Price);
        if (!items.HasPrice(price))
        {
            throw new InvalidOperationException("No keys to reset");
        }

        uint refund = 0;
        foreach (var talent in Get<Talents>().TalentArray.Where(talent => talent.Level.Value > 1))
        {
            refund += talent.Level.Value - 1;
            talent.Level.Value = 1;
        }

        if (refund == 0)
        {
            ZLog.Print("No talents to reset");
            return;
        }

        items.PayPrice(price);
        items.AddReward(new ItemPair(ItemType.TalentPoint, refund));
    }
}
