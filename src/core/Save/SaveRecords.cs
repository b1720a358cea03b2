namespace Core.Model.Dynamic;

/// <summary>The play counts of one chapter.</summary>
public struct LevelStarPair
{
    public int Stars;
    public int SuccessfulTimesPlayed;
    public int TimesPlayed;

    public override readonly int GetHashCode() => HashChain.Of(SuccessfulTimesPlayed, TimesPlayed);
}

/// <summary>The progress of the battle for boxes.</summary>
public sealed class BoxTierPair
{
    public int WinnedLevels;
    public int Tier;

    public override int GetHashCode() => HashChain.Of(WinnedLevels, Tier);
}

/// <summary>One worn item.</summary>
public struct SlotWithEquipment
{
    public EquipmentSlotType Slot;
    public int EquipmentID;

    public override readonly int GetHashCode() => HashChain.Of((int)Slot, EquipmentID);
}

/// <summary>One item of the inventory.</summary>
public sealed class EquipmentSave(int id, bool isNew)
{
    public int Id = id;
    public bool IsNew = isNew;

    public EquipmentSave() : this(0, false)
    {
    }

    public override int GetHashCode() => HashChain.Of(Id, IsNew.GetHashCode());
}

/// <summary>The level of one talent.</summary>
public sealed class TalentPair
{
    public int Id;
    public uint Level;

    public override int GetHashCode() => HashChain.Of(Id, Level.GetHashCode());
}

/// <summary>The value of one counter.</summary>
public struct CounterSave
{
    public string? Key;
    public int Value;

    public override readonly int GetHashCode() => HashChain.Of(Key?.GetHashCode() ?? 0, Value);
}
