namespace Core.Model;

/// <summary>One owned item. Two items made from one record are different items.</summary>
public sealed class Equipment(EquipmentStatic equipmentStatic, bool isNew)
{
    /// <summary>Stands in where a skill comes from no item.</summary>
    public const Equipment? Empty = null;

    public EquipmentStatic Static { get; } = equipmentStatic;

    public Field<bool> IsNew { get; } = new(isNew);

    public int GetSummaryPower()
    {
        var wholeBonuses = Static.HealthBonus + Static.DamageBonus + Static.InitiativeBonus + Static.DefenceBonus;
        return MathUtil.RoundToInt(wholeBonuses + Static.CritDamageBonus + Static.CritBonus + Static.DodgeBonus);
    }

    public override string ToString() => Static.Name ?? "";
}

/// <summary>Orders items by summary power, the strongest first.</summary>
public sealed class EquipmentComparer : IComparer<Equipment>
{
    public int Compare(Equipment? x, Equipment? y) =>
        x is null || y is null ? 0 : y.GetSummaryPower().CompareTo(x.GetSummaryPower());
}
