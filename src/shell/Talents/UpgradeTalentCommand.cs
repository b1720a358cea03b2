/*
 * Raises the talent by one level, takes one point and reports it; both checks come before the
 * first change, so a refusal leaves the models untouched.
 */
namespace Core.Command;

/// <summary>Spends a talent point on the next level of a talent.</summary>
public sealed class UpgradeTalentCommand : BaseCommand<Talent>
{
    private const string TalentBuy = "talent_buy";

    protected override void Execute(Talent talent)
    {
        var level = talent.Level.Value;
        // The number of Levels is the highest level: with 5 entries, 4 may rise to 5, and 5
        // throws.
        if (level >= talent.Static.Levels.Length)
        {
            throw new InvalidOperationException($"Max level talent {talent.Static.Name} {level}");
        }

        var items = Get<Items>();
        // ResetTalentPointsCommand refunds level minus 1, so each level must cost one point.
        var price = new ItemPair(ItemType.TalentPoint, 1);
        if (!items.HasPrice(price))
        {
            throw new InvalidOperationException("No talent points");
        }

        talent.Level.Value = level + 1;
        items.PayPrice(price);
        AnalyticsFront.Event(InAppEvents.BonusClaimed)
            .Arg(InAppEvents.BonusType, TalentBuy)
            .Arg(InAppEvents.ContentId, $"{TalentBuy}_{talent.Static.Id}")
            .Send(false);
    }
}
