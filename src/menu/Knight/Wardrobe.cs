using Core.Command;

namespace Game;

/// <summary>The models and services that the parts of the knight screen share.</summary>
public sealed record Wardrobe(
    EquipmentBag Bag, HeroProgress HeroProgress, Controller Controller, MainMenuUnitAnimationChanger AnimationChanger)
{
    public bool CanPutOn(Equipment equipment, EquipmentSlot slot) => equipment.CanBePutOn(slot, Bag, HeroProgress);

    public void PutOn(Equipment equipment, EquipmentSlot slot) =>
        Controller.Execute(nameof(PutOnEquipmentCommand), equipment, slot);

    public Equipment?[] GetOutfit() => Array.ConvertAll(Bag.Slots, slot => slot.Equipment.Value);

    /// <summary>Goes through every slot, since a change of one hand can empty or refill the other.</summary>
    public void Restore(Equipment?[] outfit)
    {
        foreach (var (slot, equipment) in Bag.Slots.Zip(outfit))
        {
            if (equipment is not null && slot.Equipment.Value != equipment)
            {
                PutOn(equipment, slot);
            }
        }
    }
}
