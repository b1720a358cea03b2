namespace Core.Command;

/// <summary>The enemies of a campaign point or a dungeon floor, built alike for its fight and for its preview.</summary>
public static class PointEnemies
{
    public static Unit[] Of(GeneralCampaignPointStatic point)
    {
        var coefficients = CharacteristicCoefficients.Default.Multiply(point.CoefficientPrimary, point.CoefficientSecondary);
        coefficients.InitiativeCoefficient = 0;
        return Array.ConvertAll(point.Units, pair =>
            new Unit(Statics.Get<UnitStatic>(pair.Unit), Talents.Empty, EquipmentBag.Empty, coefficients, pair.AbilitiesConfig));
    }
}
