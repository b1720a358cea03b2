namespace Core.Model;

/// <summary>The outcome of a sale, or of the check before one.</summary>
public readonly record struct SellPair(bool IsSuccessful, Equipment SellEquipment);

/// <summary>What a fighter wears, and the inventory of what is owned but not worn. The commands keep the hand rules.</summary>
public sealed class EquipmentBag : ModelListener
{
    public const int SlotsCount = 7;

    public static readonly EquipmentComparer EquipmentComparer = new();

    public EquipmentBag()
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            Slots[i] = new EquipmentSlot((EquipmentSlotType)i);
            Subscribe(Slots[i].Equipment, OnSlotChanged.Dispatch);
        }
    }

    /// <summary>The bag shared by all units that wear nothing.</summary>
    public static EquipmentBag Empty => PerRun<Bare>.Value.Bag;

    public Event<SellPair> OnSellChecked { get; } = new();

    public Event<SellPair> OnSell { get; } = new();

    /// <summary>Carries the slot's new item, or null when it was emptied.</summary>
    public Event<Equipment?> OnSlotChanged { get; } = new();

    /// <summary>The inventory.</summary>
    public CustomField<List<Equipment>> Equipments { get; } = new([]);

    /// <summary>In the order of <see cref="EquipmentSlotType"/>. A two-handed weapon lies in both hands.</summary>
    public EquipmentSlot[] Slots { get; } = new EquipmentSlot[SlotsCount];

    /// <summary>Sorts in place, the strongest first.</summary>
    public static List<Equipment> SortEquipment(List<Equipment> equipmentToSort)
    {
        equipmentToSort.Sort(EquipmentComparer);
        return equipmentToSort;
    }

    public Equipment GetMostPowerfulOfEquipments(List<Equipment> equipments) => SortEquipment(equipments)[0];

    public EquipmentSlot GetEquipmentSlotByEquipmentType(EquipmentSlotType slotType) =>
        Enum.IsDefined(slotType) ? Slots[(int)slotType] : throw new ArgumentException($"unregistered slot {slotType}");

    public bool IsEquipped(Equipment equipment) => Array.Exists(Slots, slot => slot.Equipment.Value == equipment);

    public List<Equipment> GetEquipments(int maxLevel) => Equipments.Value.FindAll(item => item.Static.RequiredLevel <= maxLevel);

    public List<Equipment> GetEquipmentsByType(EquipmentSlotType type) =>
        Equipments.Value.FindAll(item => item.Static.SlotType == type);

    public void FillEquipmentsByType(EquipmentSlotType type, List<Equipment> equipments) =>
        equipments.AddRange(GetEquipmentsByType(type));

    public List<Equipment> GetEquipmentsByHandedType(EquipmentType equipmentType, int maxLevel) =>
        GetEquipments(maxLevel).FindAll(item => item.Static.Type == equipmentType);

    /// <summary>Whether selling this inventory item would take the player's last usable one of its kind.</summary>
    public bool IsEquipmentLastOfThisType(int heroLevel, Equipment equipment)
    {
        var record = equipment.Static;
        if (heroLevel < record.RequiredLevel || record.Type == EquipmentType.TwoHandedWeapon)
        {
            return false;
        }

        // A worn weapon is no spare: one must be left to refill a hand that a two-handed weapon frees.
        if (record.Type != EquipmentType.Armor)
        {
            return !HasSpares(2, spare => spare.Type == record.Type && spare.RequiredLevel <= heroLevel);
        }

        var worn = GetEquipmentSlotByEquipmentType(record.SlotType).Equipment.Value is null ? 0 : 1;
        return !HasSpares(2 - worn, spare => spare.SlotType == record.SlotType);
    }

    public void RemoveEquipment(Equipment equipment)
    {
        if (!Equipments.Value.Remove(equipment))
        {
            throw new InvalidOperationException("You try to remove equipment that isn't in your inventory");
        }

        Equipments.UpdateEvent();
    }

    public int GetHealthBonus() => SumWorn(static item => item.HealthBonus);

    public int GetDefenceBonus() => SumWorn(static item => item.DefenceBonus);

    public int GetInitiativeBonus() => SumWorn(static item => item.InitiativeBonus);

    public float GetDodgeBonus() => SumWorn(static item => item.DodgeBonus);

    public float GetCritBonus() => SumWorn(static item => item.CritBonus);

    public float GetCriticalDamageBonus() => SumWorn(static item => item.CritDamageBonus);

    /// <summary>The only sum in which a two-handed weapon counts once, rather than for each hand.</summary>
    public int GetDamageBonus()
    {
        var sum = 0;
        var hasTwoHanded = false;
        foreach (var slot in Slots)
        {
            if (slot.Equipment.Value?.Static is not { } item)
            {
                continue;
            }

            var isTwoHanded = item.Type == EquipmentType.TwoHandedWeapon;
            if (!(isTwoHanded && hasTwoHanded))
            {
                sum += item.DamageBonus;
            }

            hasTwoHanded |= isTwoHanded;
        }

        return sum;
    }

    /// <summary>A new skill for each filled slot.</summary>
    public List<SkillWithEquipment> GetSkills() =>
    [
        .. Slots
            .Select(slot => slot.Equipment.Value)
            .OfType<Equipment>()
            .Select(item => new SkillWithEquipment(BaseSkill.Create(item.Static.SkillId), item)),
    ];

    // Stops at the last one needed, because the inventory screen asks this of every item.
    private bool HasSpares(int count, Func<EquipmentStatic, bool> matches) =>
        Equipments.Value.Where(item => matches(item.Static)).Skip(count - 1).Any();

    private T SumWorn<T>(Func<EquipmentStatic, T> bonus) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var slot in Slots)
        {
            if (slot.Equipment.Value is { } item)
            {
                sum += bonus(item.Static);
            }
        }

        return sum;
    }

    private sealed class Bare : PerRunHolder
    {
        public readonly EquipmentBag Bag = new();
    }
}
