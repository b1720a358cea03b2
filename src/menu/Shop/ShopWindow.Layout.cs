/*
 * Lays out the shop window: a top bar with the title, two counters, the close button and the tabs,
 * and below it a scrolling column for the products. The constructor arranges widgets that the
 * field initialisers have already made. OpenButton is left out of Build, as its place is in the
 * main menu.
 */
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.Payment;

public sealed partial class ShopWindow
{
    /// <summary>
    /// The scroll view starts this far down so that the bar does not cover the first products; the
    /// two must change together.
    /// </summary>
    private const float TopBarHeight = 184;

    /// <summary>
    /// One static template serves for the rows, yet its factory makes a new Row whenever it runs.
    /// </summary>
    private static readonly Template RowTemplate = new(() => new Row().Gap(Skin.Gutter).Named(MenuNames.Shop.ProductRow));

    private readonly RequiredItemWindow _requiredItemWindow;
    private readonly UIButton _shopCloseButton = Skin.CloseButton();
    private readonly Label _keysText = Skin.Value().Named(MenuNames.Shop.Keys);
    private readonly Label _coinsText = Skin.Value().Named(MenuNames.Shop.Coins);
    private readonly Column _itemsRoot = new Column().Gap(20).Padding(Skin.Margin, 28).FillWidth();
    private readonly ScrollView _scrollRect;
    private readonly Tab[] _tabs =
    [
        Skin.Tab(Icons.Offer, "Offers").Named(MenuNames.Shop.OffersTab),
        Skin.Tab(Icons.ChestWooden, "Chests").Named(MenuNames.Shop.ChestsTab),
        Skin.Tab(Icons.CoinPile, "Goods").Named(MenuNames.Shop.GoodsTab),
    ];

    public ShopWindow(RequiredItemWindow requiredItemWindow)
    {
        _requiredItemWindow = requiredItemWindow;
        _scrollRect = new ScrollView(_itemsRoot).Margin(top: TopBarHeight);
        Build(Skin.Backdrop(
            _scrollRect,
            Skin.TopBar(
                new Row(
                    Skin.GoldText("SHOP", 48).Left().FillWidth().MinSize(100, 0),
                    Skin.Counter(Skin.Icon(Icons.Key), _keysText),
                    Skin.Counter(Skin.Icon(Icons.Coin), _coinsText),
                    _shopCloseButton).Gap(Skin.Gutter).FillWidth(),
                Skin.Tabs(_tabs))));
    }

    /// <summary>The button for the main menu's bottom bar.</summary>
    public UIButton OpenButton { get; } = Skin.BarButton(Icons.Shop, "Shop").Named(MenuNames.Shop.OpenButton);
}
