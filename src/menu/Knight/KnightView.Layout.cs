/*
 * Builds the knight page: the stand between two columns of slots, a grid of stats, and a drawer at
 * the bottom that swaps a hint for the item list. The details view is built beside the page and
 * hides it while open. As the drawer slides, it calls MakeRoomForList, which shrinks the knight
 * and moves the slots outwards. Slot and Characteristic also record the views they create, so that
 * these can be reached later without searching the page.
 */
using Game.UI;
using Platform.Widgets;

namespace Game;

public sealed partial class KnightView
{
    private const float ListHeight = 484;
    private const float HintHeight = 104;
    /// <summary>
    /// Side padding of the slot columns while the drawer is shut; it falls to 0 as the list comes
    /// in.
    /// </summary>
    private const float SlotInsetWithoutList = 96;

    /// <summary>
    /// One model serves both the page and the details view, which show him through the same camera.
    /// </summary>
    private readonly KnightModel _model = new();
    private readonly List<CharacteristicView> _characteristicViews = [];
    private readonly List<InventoryEquipmentSlotView> _equipmentSlotViews = [];
    private readonly UIButton _closeItemsList = Skin.IconButton(Icons.Down, Palette.Slate)
        .Named(MenuNames.Knight.CloseListButton);
    private readonly UIButton _closeKnight;
    private readonly EquipmentInfoView _equipmentInfo;
    private readonly EquipmentList _itemsList;
    private readonly KnightStand _stand;
    private readonly Row _slots;
    private readonly Drawer _drawer;

    public KnightView()
    {
        _stand = new KnightStand(_model.Camera);
        _itemsList = new EquipmentList(_closeItemsList);
        var hint = Skin.Panel(new Row(Skin.Icon(Icons.Hand, 64), Skin.Hint("Tap a slot to change what you wear")).Gap(8));
        // The drawer works out its slide from both heights, so they are set here. Its constructor
        // only stores the callback, which is why _slots may be assigned afterwards; opening or
        // settling the drawer before that would fail.
        _drawer = new Drawer(hint.Height(HintHeight), _itemsList.Height(ListHeight), MakeRoomForList);
        _slots = new Row(
            Slots(
                Slot(EquipmentSlotType.Head),
                Slot(EquipmentSlotType.Shoulders),
                Slot(EquipmentSlotType.Body),
                Slot(EquipmentSlotType.Foot)),
            new Spacer(),
            Slots(
                Slot(EquipmentSlotType.Hands),
                Slot(EquipmentSlotType.WeaponRightHanded),
                Slot(EquipmentSlotType.WeaponLeftHanded),
                Skin.MightBanner(Characteristic(CharacteristicType.Might, Skin.GoldText(size: 28)))));

        // This query is lazy and each pass over it creates and records new views, so it must be
        // enumerated just once, as the grid below does.
        var stats = EquipmentCharacteristics.Primary.Concat(EquipmentCharacteristics.Secondary).Select(Stat);
        var page = Skin.Page("KNIGHT", out _closeKnight,
            new Pane(_stand, _slots.Fill()).Fill(),
            Skin.Panel(new Grid(3, [.. stats]).Gap(6).FillWidth()).Padding(Skin.Gutter),
            _drawer);
        // Takes the finished page, because it switches that object off and on.
        _equipmentInfo = new EquipmentInfoView(_model.Camera, page);
        Build(page.Named(MenuNames.Page), _equipmentInfo);
        Object.AddChild(_model.Object);
    }

    private static Column Slots(params ReadOnlySpan<Component> slots) => new Column(slots).Justify(Justify.Spread).FillHeight();

    private InventoryEquipmentSlotView Slot(EquipmentSlotType slotType)
    {
        _equipmentSlotViews.Add(new InventoryEquipmentSlotView(slotType));
        return _equipmentSlotViews[^1];
    }

    private Row Stat(CharacteristicType type) => Skin.Stat(
        CharacteristicImages.GetImagePath(type),
        EquipmentCharacteristics.GetCharacteristicNameByType(type),
        Characteristic(type));

    /// <summary>
    /// Might passes its own gold label for the banner; the other stats leave it null.
    /// </summary>
    private CharacteristicView Characteristic(CharacteristicType type, Label? label = null)
    {
        _characteristicViews.Add(new CharacteristicView(type, label).Named(MenuNames.Knight.Value(type)));
        return _characteristicViews[^1];
    }

    /// <summary>
    /// Halfway, at 0.5, the zoom is 1.1 and the padding 48; fully open they are 1 and 0.
    /// </summary>
    private void MakeRoomForList(float openness)
    {
        _stand.Zoom = float.Lerp(KnightStand.LargestZoom, 1, openness);
        _slots.Padding(0, SlotInsetWithoutList * (1 - openness));
    }
}
