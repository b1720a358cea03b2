/*
 * Works out the outfit with the highest worth from what the hero wears and has in his bag, then
 * puts it on by taps. WearTheBest compares the choice of ChooseOutfit with what is worn and opens
 * the screen only if something differs. PutOn then handles one slot at a time and checks the
 * result in the model.
 */
using Game;
using static Core.Model.EquipmentSlotType;

namespace Tests.Proofs;

/// <summary>Dresses the hero on the knight screen in whatever gives him the most might.</summary>
internal sealed class Dresser(GameDriver game)
{
    private EquipmentBag Bag => game.Get<EquipmentBag>();

    /// <summary>Tells whether there was anything to change; the screen is then left open.</summary>
    public bool WearTheBest()
    {
        var outfit = ChooseOutfit();
        if (outfit.TrueForAll(choice => Bag.IsEquipped(choice.Item)))
        {
            return false;
        }

        game.Tap(MenuNames.Knight.OpenButton);

        // A weapon that changes hands is free only once the other hand has let go of it.
        foreach (var (slot, item) in outfit.Concat(outfit))
        {
            // The outfit is gone through twice, so the second pass touches only what is still not
            // worn.
            if (!Bag.IsEquipped(item))
            {
                PutOn(slot, item);
            }
        }

        return true;
    }

    private static float Worth(EquipmentStatic item)
    {
        var weights = Statics.GetSingle<BattleConfigStatic>();
        // A two-handed weapon counts its bonuses other than damage twice: with 50 from damage and
        // 30 from the rest it is worth 50 + 2 * 30 = 110.
        var hands = item.Type == EquipmentType.TwoHandedWeapon ? 2 : 1;
        var forEachHand = weights.MightHealth * item.HealthBonus + weights.MightDefence * item.DefenceBonus
            + weights.MightDodge * item.DodgeBonus + weights.MightCritical * item.CritBonus
            + weights.MightBlock * item.CritDamageBonus;
        return weights.MightDamage * item.DamageBonus + hands * forEachHand;
    }

    private List<(EquipmentSlotType Slot, Equipment Item)> ChooseOutfit()
    {
        var worn = Bag.Slots.Select(slot => slot.Equipment.Value).OfType<Equipment>();
        // Worn pieces come first and the sort is stable, so a spare of equal worth does not
        // replace a worn one.
        var owned = worn.Union(Bag.GetEquipments(game.Get<HeroProgress>().Level.Value))
            .OrderByDescending(item => Worth(item.Static))
            .ToList();
        // The list runs from best to worst, so the first piece kept for each slot is the best.
        var armour = owned.Where(item => item.Static.Type == EquipmentType.Armor)
            .DistinctBy(item => item.Static.SlotType)
            .Select(item => (item.Static.SlotType, item));

        // First throws when nothing fits: the hero must own a one-handed weapon and, besides it,
        // another one or a shield.
        var right = owned.First(item => item.Static.Type == EquipmentType.OneHandedWeapon);
        var left =
            owned.First(item => item != right && item.Static.Type is EquipmentType.OneHandedWeapon or EquipmentType.Shield);
        var heavy = owned.Find(item => item.Static.Type == EquipmentType.TwoHandedWeapon);
        // A two-handed weapon must beat both hands together; at 110 against 60 + 50 the pair
        // stays.
        return heavy is not null && Worth(heavy.Static) > Worth(right.Static) + Worth(left.Static)
            ? [.. armour, (WeaponRightHanded, heavy)]
            : [.. armour, (WeaponRightHanded, right), (WeaponLeftHanded, left)];
    }

    private void PutOn(EquipmentSlotType slot, Equipment item)
    {
        var row = MenuNames.Item(item.Static.Id);
        game.Tap(MenuNames.Knight.Slot(slot));
        game.Seconds(0.5);
        // The pointer must be over the list for the wheel to scroll it.
        game.Move(game.Find(MenuNames.Knight.ItemList).ScreenPosition);
        game.WaitUntil(IsListed, what: $"{row} to be listed");
        game.ScrollTo(row);
        game.Tap(row);
        // Rows are named by the static id, so the check is for the kind of item, not for this very
        // piece.
        Assert.Same(item.Static, Bag.GetEquipmentSlotByEquipmentType(slot).Equipment.Value?.Static);
        game.Tap(MenuNames.Knight.CloseListButton);

        // Rows exist only while they are in sight.
        bool IsListed()
        {
            if (game.IsShown(row))
            {
                return true;
            }

            // Each failed look also turns the wheel a little, so waiting is what moves the list
            // on.
            Input.QueueWheel(-0.25f);
            return false;
        }
    }
}
