/*
 * Shows the item worn in one slot and a badge while the bag holds a new item that fits it. Init
 * subscribes to the slot, the bag and the hero's level, and a tap hands the slot's menu tab to the
 * caller's handler.
 */
using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game;

/// <summary>A button that shows what is worn in one slot, marked while something new fits there.</summary>
public sealed class InventoryEquipmentSlotView : ViewBehaviour
{
    private readonly ItemFrame _frame = new();
    private readonly Image _newItemsNotify = Skin.Badge().Hidden();
    private readonly UIButton _button;
    /// <summary>
    /// Until Init replaces it this answers false, so an early RefreshNotify just hides the badge.
    /// </summary>
    private Func<bool> _hasNewItems = () => false;

    public InventoryEquipmentSlotView(EquipmentSlotType slotType)
    {
        SlotType = slotType;
        Build(new UIButton(_frame).As(out _button).Named(MenuNames.Knight.Slot(slotType)).Holding(_newItemsNotify));
    }

    public EquipmentSlotType SlotType { get; }

    public bool IsSelected
    {
        set => _frame.IsSelected = value;
    }

    public void Init(EquipmentBag bag, HeroProgress heroProgress, Action<MenuTabType> onClick)
    {
        _hasNewItems = () => bag.Equipments.Value.Exists(item => item.Fits(SlotType) && item.IsNewFor(heroProgress));
        // The level matters as well as the bag, since IsNewFor judges an item against the hero.
        Subscribe(heroProgress.Level, _ => RefreshNotify());
        Subscribe(bag.Equipments, _ => RefreshNotify());
        Subscribe(bag.GetEquipmentSlotByEquipmentType(SlotType).Equipment, ShowItem).Update();
        _button.SetOnClick(() =>
        {
            // The Head slot, for example, reports "knight_slot_head".
            ButtonClicks.Report("knight_slot_" + SlotType.ToString().ToLowerInvariant());
            onClick(KnightModel.TabOf(SlotType));
        });
    }

    public void RefreshNotify() => _newItemsNotify.Object.Active = _hasNewItems();

    /// <summary>
    /// For an emptied slot the frame is left as it was.
    /// </summary>
    private void ShowItem(Equipment? equipment)
    {
        if (equipment is not null)
        {
            _frame.Show(equipment.Static);
        }
    }
}
