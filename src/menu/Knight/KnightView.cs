/*
 * Joins the hero model, the equipment slots and the item drawer into one dressing screen. Init
 * supplies the unit, the item list and the click handlers; until it has run, characteristics are
 * skipped and no help is queued. Slot clicks, the list's close button and each opening go through
 * LoadTab, which keeps the animation, the drawer and the slot marks on the same tab. Closing
 * undoes a preview before the callback and the help queue get their turn.
 */
using Game.Dressing;
using Game.Service.Help;
using Game.View;

namespace Game;

/// <summary>The screen on which the player dresses the hero.</summary>
public sealed partial class KnightView : Window
{
    private Unit? _unit;
    private HelpQueue? _helpQueue;
    private Action? _onBackButtonClick;

    /// <summary>Dresses this screen's copy of the hero.</summary>
    public CustomizationView Dressing => _model.Dressing;

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    public void Init(EquipmentBag bag, Talents talents, Controller controller, HeroProgress heroProgress, HelpQueue helpQueue)
    {
        _helpQueue = helpQueue;
        _closeKnight.SetOnClick(Close);
        _closeItemsList.SetOnClick(CloseItemList);
        _itemsList.Init(new Wardrobe(bag, talents, heroProgress, controller, _model.AnimationChanger), _equipmentInfo);
        _equipmentSlotViews.ForEach(view => view.Init(bag, heroProgress, LoadTab));

        // Built over the live bag, unlike the trial bag of Wardrobe.MightWith.
        _unit = new Unit(Statics.Get<UnitStatic>(UnitStatic.HeroId), talents, bag, CharacteristicCoefficients.Default);
        _model.Character.Init(_unit, audioManager: null, manualAnimate: false, isMonster: false);
        Subscribe(bag.Equipments, _ => _itemsList.Invalidate());
        Dressing.OnEquipmentPutEvent += _itemsList.Invalidate;
        ShowCharacteristics();
    }

    /// <param name="onBackButtonClick">Runs when the screen closes.</param>
    public void OpenKnight(Action? onBackButtonClick)
    {
        _onBackButtonClick = onBackButtonClick;
        ShowCharacteristics();
        Open();
    }

    /// <summary>Lists what fits a slot, or with <see cref="MenuTabType.Inventory"/> chooses none.</summary>
    public void LoadTab(MenuTabType tab)
    {
        _model.AnimationChanger.ChangeTab(tab);
        // Inventory stands for no slot and shuts the drawer. Other tabs are cast to
        // EquipmentSlotType below, so the two enums must share their numbers for every slot that
        // can be chosen.
        _drawer.IsOpen = tab != MenuTabType.Inventory;
        if (_drawer.IsOpen)
        {
            _itemsList.Show((EquipmentSlotType)tab);
        }

        foreach (var view in _equipmentSlotViews)
        {
            // Worked out for every slot, so the one chosen before loses its mark without being
            // remembered.
            view.IsSelected = KnightModel.TabOf(view.SlotType) == tab;
            view.RefreshNotify();
        }
    }

    protected override void OnOpen()
    {
        LoadTab(MenuTabType.Inventory);
        _drawer.Settle();
        _helpQueue?.Arrive(HelpPlacementEnum.KnightWindow, Object);
    }

    protected override void OnClose()
    {
        // A presentation can close the screen in the middle of a preview, which must not leave the item on.
        _equipmentInfo.GoBack();
        // Null when the screen was opened from KnightWidget. It runs while the screen's object is
        // still active.
        _onBackButtonClick?.Invoke();
        ButtonClicks.Report("close_button");
        Object.Active = false;
        _helpQueue?.TryShow();
    }

    private void CloseItemList()
    {
        ButtonClicks.Report("close_button");
        LoadTab(MenuTabType.Inventory);
    }

    private void ShowCharacteristics()
    {
        // Does nothing before Init has made the unit.
        if (_unit is { } unit)
        {
            _characteristicViews.ForEach(view => view.Init(unit));
        }
    }
}
