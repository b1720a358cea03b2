using System.Runtime.CompilerServices;

namespace Core.Model.Dynamic;

/// <summary>A generated opponent, kept so that the same one waits after a restart.</summary>
public sealed class EnemyInfo(
    string name,
    SlotWithEquipment[] slotsWithEquipments,
    CharacteristicCoefficients characteristicCoefficients)
{
    public string Name = name;
    public SlotWithEquipment[] SlotsWithEquipments = slotsWithEquipments;
    public CharacteristicCoefficients CharacteristicCoefficients = characteristicCoefficients;

    public EnemyInfo() : this("", [], default)
    {
    }

    /// <summary>A file has no way to leave the opponent out, so one without equipment stands for none.</summary>
    public bool IsEmpty() => !SlotsWithEquipments.NotEmpty();

    // Every new opponent has a new slot list, so the list counts by identity.
    public override int GetHashCode() => HashChain.Of(
        Name.GetHashCode(),
        RuntimeHelpers.GetHashCode(SlotsWithEquipments),
        CharacteristicCoefficients.GetHashCode());
}
