/*
 * Lists what the player owns for one slot, the worn item included, and marks the new ones as
 * viewed. Show picks the slot and rebuilds at once, while Invalidate only raises a flag that
 * OnFrame acts on. Both end in UpdateList, which does nothing until Init has supplied the wardrobe
 * and the details view.
 */
using Core.Command;
using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>The knight screen's list of everything that fits one slot, the strongest first.</summary>
internal sealed class EquipmentList : Component
{
    private const float RowGap = 6;

    private readonly Ribbon _title = Skin.Ribbon("", Palette.Blue, 52);
    private readonly RowList<InventoryEquipmentView> _rows = new(
        () => Resources.Create<InventoryEquipmentView>(InventoryEquipmentView.TemplatePath), Skin.RowHeight, RowGap);

    private readonly ScrollView _scroll;
    private Wardrobe? _wardrobe;
    private EquipmentInfoView? _infoView;
    private EquipmentSlotType _lastSlotType;
    /// <summary>
    /// The order last shown, kept as the starting point for the next sort.
    /// </summary>
    private List<Equipment> _items = [];
    private bool _isStale;

    public EquipmentList(UIButton closeButton)
    {
        _scroll = new ScrollView(_rows).Named(MenuNames.Knight.ItemList);
        this.Build(new Pane(Skin.TitledPanel(_title, _scroll).Padding(Skin.Gutter, 44, Skin.Gutter, Skin.Gutter).Fill()
            .Holding(closeButton.Floating().CenteredOn(Anchor.TopRight).Offset(-62, 2))));
    }

    public void Init(Wardrobe wardrobe, EquipmentInfoView infoView) => (_wardrobe, _infoView) = (wardrobe, infoView);

    public void Show(EquipmentSlotType slotType)
    {
        _lastSlotType = slotType;
        _title.Title.Text = Translation.Translate(EquipmentSlotNames.GetSlotNameBySlotType(slotType));
        _scroll.Stop();
        // Only a newly shown slot starts from the top; a rebuild after Invalidate leaves the
        // scroll position alone.
        _scroll.Distance = 0;
        UpdateList();
    }

    /// <summary>One change of equipment is announced several times; the list is built once, when next in sight.</summary>
    public void Invalidate() => _isStale = true;

    protected override void OnFrame()
    {
        if (_isStale)
        {
            UpdateList();
        }
    }

    /// <summary>
    /// The sort is stable, so equal items keep the order they enter in. If the last order was A, B,
    /// C and now C, A, D are owned, Intersect gives A, C and Union adds D at the end.
    /// </summary>
    private void UpdateList()
    {
        _isStale = false;
        if (_wardrobe is not { } wardrobe || _infoView is not { } infoView)
        {
            return;
        }

        var slot = wardrobe.Bag.GetEquipmentSlotByEquipmentType(_lastSlotType);
        var owned = wardrobe.Bag.Equipments.Value.FindAll(item => item.Fits(_lastSlotType));
        if (slot.Equipment.Value is { } worn)
        {
            // FindAll made a new list, so this insertion leaves the bag untouched.
            owned.Insert(0, worn);
        }

        // Starting from the last order keeps equal items from trading places under the finger.
        var items = _items = [.. _items.Intersect(owned).Union(owned).OrderByDescending(item => item.GetSummaryPower())];
        // Collected into a set before the commands run, because marking an item as viewed would
        // change the answer and the row would lose its badge.
        var unseen = items.Where(item => item.IsNewFor(wardrobe.HeroProgress)).ToHashSet();
        foreach (var item in unseen)
        {
            wardrobe.Controller.Execute(nameof(MarkEquipmentAsViewedCommand), item);
        }

        _rows.Show(items.Count, (row, index) => row.Init(wardrobe, items[index], slot, infoView, unseen.Contains(items[index])));
    }
}
