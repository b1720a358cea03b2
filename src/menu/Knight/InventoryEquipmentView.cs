/*
 * Fills a list row with one item and handles its taps. Init sets every value that depends on the
 * item, because the list calls it again on each rebuild. Might is shown twice over: the item's own
 * power, and what the hero's total would change by if it replaced the item in the slot.
 */
using Game.UI;
using Game.View;

namespace Game;

/// <summary>One row of the item list: a tap puts the item on, its button opens the details.</summary>
public sealed partial class InventoryEquipmentView : ViewBehaviour
{
    public const string TemplatePath = "UI/EquipmentItem";

    public void Init(Wardrobe wardrobe, Equipment equipment, EquipmentSlot slot, EquipmentInfoView infoView, bool isNew)
    {
        var item = equipment.Static;
        Object.Name = MenuNames.Item(item.Id);
        // The handlers capture this item and slot, so they have to be set anew whenever the row
        // changes hands.
        _uiButton.SetOnClick(() => OnClick(wardrobe, equipment, slot));
        _equipmentInfoButton.SetOnClick(() => infoView.Init(slot, equipment, wardrobe));

        _frame.ShowBriefly(item);
        _frame.IsLocked = equipment.IsLockedFor(wardrobe.HeroProgress);
        _itemNameText.Text = Translation.Translate(item.Name);
        _newItemNotify.Object.Active = isNew;
        _stars.Count = (int)item.Stars;
        _skillImage.Sprite = ItemFrameExtension.SkillImageOf(item);
        _oneHanded.Object.Active = item.Type == EquipmentType.OneHandedWeapon;
        _twoHanded.Object.Active = item.Type == EquipmentType.TwoHandedWeapon;
        _shield.Object.Active = item.Type == EquipmentType.Shield;

        var primary = EquipmentCharacteristics.GetPrimaryCharacteristic(item);
        // MathF.Round takes halves to the even number, so 12.5 reads "12" and 13.5 reads "14".
        _primaryCharacteristic.Show(primary.CharacteristicImage, $"{MathF.Round(primary.CharacteristicValue)}");

        var isWorn = wardrobe.Bag.IsEquipped(equipment);
        (_row.IsSelected, _selectedIndicator.Object.Active, _difference.Object.Active) = (isWorn, isWorn, !isWorn);
        // If the hero has 320 might and would have 345 with the item, the gain is 25. A worn item
        // skips the calculation, as its difference is hidden.
        ShowMight(equipment.GetSummaryPower(), isWorn ? 0 : wardrobe.MightWith(equipment, slot) - wardrobe.Might);
    }

    private static void OnClick(Wardrobe wardrobe, Equipment equipment, EquipmentSlot slot)
    {
        // A refused item gives neither sound nor change.
        if (wardrobe.CanPutOn(equipment, slot))
        {
            UISounds.Equip.Play();
            wardrobe.PutOn(equipment, slot);
        }
    }

    /// <param name="gain">What the hero's might would gain by wearing it, so that the figure matches the total's change.</param>
    private void ShowMight(int might, int gain)
    {
        // The sign is written apart from the number, hence the negation: 25 reads "+ 25" and -7
        // reads "- 7".
        var isGain = gain > 0;
        _mightText.Text = $"{might}";
        _differenceText.Text = isGain ? $"+ {gain}" : $"- {-gain}";
        _differenceText.Color = CorrelationColors.GetTextColor(isGain);
    }
}
