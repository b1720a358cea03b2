/*
 * Fills one shop tab at a time with views of the payments on offer, and keeps the key and coin
 * counters and the tab buttons in step. Init must run first, since loading a tab reads the models
 * that it stores. OpenShop and OpenOnPayment both go through LoadTab, which empties the item root
 * and the list of active views and has LoadShopItems fill them again. ScrollToPayment searches
 * that same list one frame later. The chosen tab is remembered between openings.
 */
using Game.Service;
using Game.Service.Help;
using Game.Utils;
using Game.View;

namespace Game.Payment;

/// <summary>The shop: tabs of the products that are on sale now.</summary>
public sealed partial class ShopWindow : Window
{
    private const int ChestsTab = 2;
    private const int ProductsInRow = 3;

    private readonly List<PaymentView> _activePaymentViews = [];
    /// <summary>
    /// Null until Init. The code reads it through Model, which throws a clear error instead of
    /// passing null on.
    /// </summary>
    private Models? _models;
    private int _currentTab = ChestsTab;

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    private Models Model => _models ?? throw new InvalidOperationException("The shop has no models yet");

    public void Init(
        AvailablePayments availablePayments,
        Controller controller,
        Items items,
        HelpQueue helpQueue,
        PaymentHistory paymentHistory,
        UpdateManager updateManager)
    {
        _models = new Models(availablePayments, controller, items, helpQueue, paymentHistory, updateManager);
        OpenButton.SetOnClick(OpenShop);
        _shopCloseButton.SetOnClick(CloseWithEvent);
        Subscribe(items.GetItem(ItemType.Key).Count, count => _keysText.Text = StringUtils.CoinFormat(count)).Update();
        Subscribe(items.GetItem(ItemType.Coin).Count, count => _coinsText.Text = StringUtils.CoinFormat(count)).Update();
        // Index counts from 0 and tabs from 1, so the first button loads tab 1. Each pass has its
        // own index, so each click keeps its own number.
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Button.SetOnClick(() => LoadTab(index + 1, forceReload: false));
        }
    }

    /// <summary>Takes the special offer off its tab if it ends while the player is looking at it.</summary>
    public void Watch(Offer offer) => Subscribe(offer.IsEnabled, isEnabled =>
    {
        // Only the tab on screen needs this. Any other is filled anew when it is chosen or when
        // the shop opens.
        if (!isEnabled && State == WindowState.Opened && _currentTab == offer.PaymentStatic.Tab)
        {
            LoadTab(_currentTab, forceReload: true);
        }
    });

    public void OpenShop()
    {
        AnalyticsFront.Event(InAppEvents.ContentView).Arg(InAppEvents.ContentType, "shop_view").Send();
        ButtonClicks.Report("shop");
        // Forced, because the tab asked for is the current one and LoadTab would otherwise return
        // with the old list in place.
        LoadTab(_currentTab, forceReload: true);
        Open();
    }

    public void OpenOnPayment(PaymentStatic payment)
    {
        // A payment with tab 0 or less names no button, so the tab chosen last stays.
        if (payment.Tab > 0)
        {
            _currentTab = payment.Tab;
        }

        OpenShop();
        ScrollToPayment(payment);
    }

    public void ScrollToPayment(PaymentStatic payment) => Run(SnapTo(payment));

    /// <param name="tab">Counted from 1.</param>
    /// <param name="forceReload">Fills the tab anew even if it is the one shown, without reporting a choice.</param>
    public void LoadTab(int tab, bool forceReload)
    {
        if (!forceReload)
        {
            if (tab == _currentTab)
            {
                return;
            }

            AnalyticsFront.Event(InAppEvents.ShopTab).Arg(InAppEvents.Target, tab).Send();
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            // Tab 2 selects _tabs[1] and clears the mark on the others.
            _tabs[i].IsSelected = i + 1 == tab;
        }

        _currentTab = tab;
        // Emptied along with the children below, or SnapTo could pick a view that is being
        // destroyed.
        _activePaymentViews.Clear();
        _itemsRoot.Object.DestroyChildren();
        LoadShopItems(Model.AvailablePayments.GetAvailablePayments(), tab);
        _scrollRect.Stop();
        _scrollRect.Distance = 0;
    }

    private void LoadShopItems(List<PaymentStatic> payments, int tab)
    {
        ZLog.Print($"Shop Items Count Is {payments.Count}");
        SceneObject? row = null;
        foreach (var payment in payments.Where(payment => payment.Tab == tab))
        {
            var parent = _itemsRoot.Object;
            if (payment.PaymentItemType == PaymentItemType.SmallItem)
            {
                // Small items share a row until it holds three: of four, the first three fill one
                // row and the fourth starts another. A larger item goes straight under the root
                // and leaves the row open, so a later small item may still join it.
                parent = row = row is { Children.Count: < ProductsInRow } ? row : RowTemplate.Create(parent);
            }

            var view = Resources.Create<PaymentView>(payment.PrefabPath, parent);
            view.Init(payment, Model.Items, _requiredItemWindow, Model.Controller, Model.PaymentHistory, Model.UpdateManager);
            _activePaymentViews.Add(view);
        }
    }

    // The views of the tab that was shown before take up room until the frame ends.
    private Routine SnapTo(PaymentStatic payment)
    {
        yield return Wait.Frame;
        // If the payment has no view on the loaded tab, the list stays where it is.
        if (_activePaymentViews.FindLast(view => view.PaymentStatic == payment) is { } target)
        {
            RectUtils.ScrollContentToTargetVertical(_scrollRect, target);
        }
    }

    private void CloseWithEvent()
    {
        ButtonClicks.Report("close_button");
        Close();
        Model.HelpQueue.TryShowIfCompleteness(HelpPlacementEnum.ShopWindow);
    }

    private sealed record Models(
        AvailablePayments AvailablePayments,
        Controller Controller,
        Items Items,
        HelpQueue HelpQueue,
        PaymentHistory PaymentHistory,
        UpdateManager UpdateManager);
}
