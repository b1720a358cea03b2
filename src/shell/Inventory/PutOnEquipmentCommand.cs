/*
 * Swaps an inventory item into a slot and leaves no hand empty. Armour goes to the slot of its own
 * type whatever slot was passed, and other items go through TakeInHand. That method checks the
 * pair, sends the old items back through PutOffEquipmentCommand and fills the other hand if the
 * swap emptied it. Replacements are picked from the inventory list, so what is taken off must be
 * back in it, and what is put on out of it, before the search.
 */
namespace Core.Command;

/// <summary>Wears an inventory item, sending what it replaces back and keeping both hands filled.</summary>
public sealed class PutOnEquipmentCommand : BaseCommand<Equipment, EquipmentSlot>
{
    internal const string NotOwned = "You try to put on equipment that isn't in your inventory";

    private EquipmentBag Bag => Get<EquipmentBag>();

    private int HeroLevel => Get<HeroProgress>().Level.Value;

    protected override void Execute(Equipment equipment, EquipmentSlot slot)
    {
        if (!Bag.Equipments.Value.Contains(equipment))
        {
            throw new InvalidOperationException(NotOwned);
        }

        if (equipment.Static.Type == EquipmentType.Armor)
        {
            var target = Bag.GetEquipmentSlotByEquipmentType(equipment.Static.SlotType);
            PutOff(target);
            PutOnSlot(equipment, target);
        }
        else
        {
            TakeInHand(equipment, slot);
        }
    }

    private void TakeInHand(Equipment equipment, EquipmentSlot hand)
    {
        var (right, left) = (Bag.RightHand, Bag.LeftHand);
        var inRightHand = right.Equipment.Value ?? throw new InvalidOperationException("Right hand is empty!!!!");
        if (left.Equipment.Value is null)
        {
            throw new InvalidOperationException("Left hand is empty!!!!");
        }

        // Checked before anything comes off, so a refusal leaves slots and inventory unchanged. It
        // also ensures that the inventory can fill the other hand when a two-handed weapon is let
        // go.
        if (!HandRules.CanTake(Bag, equipment, hand, HeroLevel))
        {
            throw HandRules.Refusal(equipment);
        }

        var isTwoHanded = equipment.Static.Type == EquipmentType.TwoHandedWeapon;
        // A two-handed weapon replacing a pair has to send back both items. In the other cases one
        // PutOff is enough, as it clears both hands when the old weapon is two-handed.
        if (isTwoHanded && inRightHand.Static.Type != EquipmentType.TwoHandedWeapon)
        {
            PutOff(right);
            PutOff(left);
        }
        else
        {
            PutOff(hand);
        }

        PutOnSlot(equipment, hand);
        Bag.Equipments.UpdateEvent();

        var other = hand == left ? right : left;
        if (other.Equipment.Value is not null)
        {
            return;
        }

        if (isTwoHanded)
        {
            // Both slots share the same object, and setting it directly keeps the wear event from
            // being sent twice.
            other.Equipment.Value = equipment;
        }
        else
        {
            PutOnAnyAvailable(other);
        }
    }

    private void PutOnAnyAvailable(EquipmentSlot equipmentSlot)
    {
        var candidates = equipmentSlot == Bag.LeftHand
            ? HandRules.LeftHandCandidates(Bag, HeroLevel)
            : HandRules.RightHandCandidates(Bag, HeroLevel);

        if (candidates.Count == 0)
        {
            // Happens when, say, a two-handed weapon gives way to a sword in the left hand and
            // only a shield is left, which the right hand can't hold.
            ChangeHandsEquipments();
        }
        else
        {
            PutOnSlot(Bag.GetMostPowerfulOfEquipments(candidates), equipmentSlot);
        }
    }

    /// <summary>The only weapon went to the left hand: it moves to the right one, and a shield takes its place.</summary>
    private void ChangeHandsEquipments()
    {
        PutOnSlot(Bag.LeftHand.Equipment.Value!, Bag.RightHand);
        // Overwrites the left slot without PutOff, which would return the weapon to the inventory
        // while the right hand wears it.
        PutOnSlot(Bag.GetMostPowerfulOfEquipments(HandRules.LeftHandCandidates(Bag, HeroLevel)), Bag.LeftHand);
    }

    /// <summary>
    /// Doesn't save what the slot held, so the caller must have put that off or moved it already.
    /// </summary>
    private void PutOnSlot(Equipment equipment, EquipmentSlot equipmentSlot)
    {
        AnalyticsFront.Event(InAppEvents.EquipmentWear).Arg(InAppEvents.Id, equipment.Static.Id).Send(false);
        equipmentSlot.Equipment.Value = equipment;
        Bag.Equipments.Value.Remove(equipment);
        Bag.Equipments.UpdateEvent();
    }

    private void PutOff(EquipmentSlot slot) => ExecuteCommand(nameof(PutOffEquipmentCommand), slot);
}
