/*
 * Keeps the inventory page in step with the bag and the hero's progress. Init wires the buttons
 * and subscriptions, and a change in the bag leads to UpdateInventory, which rebuilds the shelves
 * only while the window is not closed. OnOpen therefore rebuilds them too, catching up on what
 * changed meanwhile. Taps on items go on to the shared sale dialog, which Init prepares with the
 * same bag.
 */
using Game.Service.Help;
using Game.View;

namespace Game.Inventory;

/// <summary>The shelves of spare equipment, the strongest first. The last item of a kind is kept off them.</summary>
public sealed partial class InventoryView : Window
{
    /// <summary>
    /// Fewer filled shelves are topped up with empty boards to this number.
    /// </summary>
    private const int MinimalShelvesCount = 5;

    private EquipmentBag? _equipmentBag;
    private HeroProgress? _heroProgress;
    private HelpQueue? _helpQueue;

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    public void Init(EquipmentBag bag, HeroProgress heroProgress, Controller controller, HelpQueue helpQueue)
    {
        (_equipmentBag, _heroProgress, _helpQueue) = (bag, heroProgress, helpQueue);
        OpenButton.SetOnClick(() =>
        {
            ButtonClicks.Report("inventory");
            Open();
        });
        _inventoryCloseButton.SetOnClick(() =>
        {
            ButtonClicks.Report("close_button");
            Close();
            helpQueue.TryShow();
        });

        _itemInfo.Init(bag, heroProgress, controller);
        Subscribe(bag.Equipments, _ => UpdateInventory());
        Subscribe(heroProgress.Level, level => _levelText.Text = $"{level}").Update();
        Subscribe(heroProgress.NextLevelProgress, progress => _experienceBar.Value = progress).Update();
        Subscribe(heroProgress.LocalXp, _ => ShowExperience()).Update();
        // Needs no Update of its own, since the line above already writes both numbers into the
        // one text.
        Subscribe(heroProgress.XpToNextLevel, _ => ShowExperience());

        void ShowExperience() => _experienceText.Text =
            $"{heroProgress.ShownLocalXp(heroProgress.LocalXp.Value)}/{heroProgress.XpToNextLevel.Value}";
    }

    protected override void OnOpen()
    {
        _scroll.Stop();
        _scroll.Distance = 0;
        UpdateInventory();

        // With nothing to sell, the lesson on selling has nothing to point at, and is passed over.
        _helpQueue?.Arrive(HelpPlacementEnum.InventoryWindow, Object);
    }

    protected override void OnClose() => Object.Active = false;

    private void UpdateInventory()
    {
        if (State == WindowState.Closed || _equipmentBag is not { } bag || _heroProgress is not { } hero)
        {
            return;
        }

        // Kept items are filtered out before chunking, so they leave no gaps: nine sellable items
        // give shelves of 4, 4 and 1.
        var shelves = EquipmentBag.SortEquipment(bag.Equipments.Value)
            .Where(item => !bag.IsEquipmentLastOfThisType(hero.Level.Value, item))
            .Chunk(InventoryShelf.ItemsAmount)
            .ToList();
        _emptyNotice.Object.Active = shelves.Count == 0;
        _sellHint.Object.Active = shelves.Count > 0;
        // Three filled shelves still give five rows, and indexes 3 and 4 get an empty array, which
        // clears any items from an earlier showing.
        _shelves.Show(
            Math.Max(MinimalShelvesCount, shelves.Count),
            (shelf, index) => shelf.Show(index < shelves.Count ? shelves[index] : [], _itemInfo));
    }
}
