/*
 * Shows one item, asks the model whether it may be sold, and sells it on a tap. The verdict does
 * not come back from the command but through the bag's OnSellChecked event, which switches the two
 * buttons. Init must therefore run before LoadData.
 */
using Core.Command;
using Game.UI;
using Game.View;

namespace Game.Inventory;

/// <summary>Describes a spare item and offers hero experience for it.</summary>
public sealed partial class InventoryItemInfo : PopUp
{
    private Controller? _controller;
    private HeroProgress? _heroProgress;
    private EquipmentBag? _equipmentBag;

    public void Init(EquipmentBag bag, HeroProgress heroProgress, Controller controller)
    {
        (_equipmentBag, _heroProgress, _controller) = (bag, heroProgress, controller);
        Subscribe(bag.OnSellChecked, OnSellChecked);
        _closeButton.SetOnClick(Close);
    }

    public void LoadData(Equipment equipment)
    {
        Open();
        _controller?.Execute(nameof(CheckBeforeSaleCommand), equipment);
        // Without a hero the item is shown as unlocked.
        _heading.Show(equipment.Static, isLocked: _heroProgress is { } hero && equipment.IsLockedFor(hero));
        _details.Show(equipment);
        _cost.Show(Icons.ExpPoint, equipment.Static.Cost);
        _sellButton.SetOnClick(() => Sell(equipment));
        _lockButton.SetOnClick(() =>
        {
            _window.LoadData(equipment);
            _window.Open();
        });
    }

    /// <summary>
    /// Exactly one button stays active: Sell on success, otherwise the lock, which opens the
    /// explanation.
    /// </summary>
    private void OnSellChecked(SellPair check) =>
        (_sellButton.Object.Active, _lockButton.Object.Active) = (check.IsSuccessful, !check.IsSuccessful);

    private void Sell(Equipment equipment)
    {
        // The command runs first, because the check below reads its outcome from the bag.
        _controller?.Execute(nameof(SellEquipmentCommand), equipment);

        // The model may refuse the sale, and then there is nothing to celebrate.
        if (_equipmentBag?.Equipments.Value.Contains(equipment) == false)
        {
            UISounds.Buy.Play();
        }

        Close();
    }
}
