/*
 * Builds every view of the main menu and joins them into one tree, before there are any models;
 * OnLoad supplies those later. Views receive the windows they open through their constructors, so
 * a window has to be built before the buttons and windows that lead to it. Each canvas has its own
 * sorting order, and within one the order of the Add calls decides what covers what. Moving a line
 * here can therefore break a dependency or change what the player sees on top.
 */
using Game.BoxBattlePreview;
using Game.Dressing;
using Game.Maps;
using Game.Payment;
using Game.Saving;
using Game.UI;
using Game.UI.Popups;
using Game.UI.Windows;
using Game.View;
using Game.View.Campaign;
using Game.View.Offers;
using Platform.Widgets;

namespace Game;

public sealed partial class MainMenuLoader
{
    /// <summary>
    /// Views that need no other view are created with their fields, which run before the
    /// constructor's body, so the constructor can pass them on freely. The fields without a value
    /// wait for something built there.
    /// </summary>
    private readonly GameSaver _gameSaver = new();
    private readonly MainInterface _mainInterface = new();
    private readonly BatteryView _batteryView = new();
    private readonly RequiredItemWindow _requiredItemWindow = new();
    private readonly SettingsWindow _settingsWindow = new();
    private readonly CustomizationView _mainCustomizationView;
    private readonly UnitView _mainUnitView;
    private readonly ProgressView _progressView;
    private readonly CampaignPreviewWindow _campaignPreviewWindow;
    private readonly CampaignWindow _campaignWindow;
    private readonly CampaignWindow _dungeonWindow;
    private readonly MainMenu _mainMenu;

    private readonly Inventory.InventoryView _inventoryView = new();
    private readonly KnightView _knightView = new();
    private readonly DailyBonusWindow _dailyBonusWindow = new();
    private readonly KnightWidget _knightWidget;
    private readonly DailyBonusWidget _dailyBonusWidget;
    private readonly TalentsWindow _talentsWindow;
    private readonly TalentsWidget _talentsWidget;

    private readonly ShopWindow _shopWindow;
    private readonly ShopWidget _shopWidget;
    private readonly FirstPurchaseWindow _firstPurchaseWindow;
    private readonly FirstPurchaseWidget _firstPurchaseWidget;
    private readonly OfferView _specialOfferView = new();
    private readonly OfferWidget _offerWidget = new();
    private readonly BattleForBoxView _battleForBox;
    private readonly TournamentView.TournamentView _tournament;

    private readonly LevelUpWindow _levelUpWindow = new();
    private readonly RewardPopup _rewardPopup = new();
    private readonly View.Reward.MainMenuRewardListener _rewardListener;

    public MainMenuLoader()
    {
        // Within a canvas, the window that is added later lies on top.
        var windows = new Canvas(SortingOrders.Windows).Named(MenuNames.Entry.Windows);
        var popups = new Canvas(SortingOrders.Popups).Named(MenuNames.Entry.Popups);
        var rewards = new Canvas(SortingOrders.Rewards).Named(MenuNames.Entry.Rewards);

        // The stage owns the hero and its dressing; the fields only keep them at hand for OnLoad.
        var stage = new MenuStage();
        (_mainUnitView, _mainCustomizationView) = (stage.Hero, stage.HeroDressing);
        _progressView = new ProgressView(new SettingsWidget(_settingsWindow));
        _mainInterface.Battery.Add(_batteryView);

        // The preview serves both maps and so takes the two of them, while each campaign window
        // gets just its own.
        var (map, tower) = (new CampaignMap(), new DungeonTower());
        _campaignPreviewWindow = new CampaignPreviewWindow(_requiredItemWindow, map, tower);
        _campaignWindow = new CampaignWindow(map, _campaignPreviewWindow, _requiredItemWindow);
        _dungeonWindow = new CampaignWindow(tower, _campaignPreviewWindow, _requiredItemWindow);
        _mainMenu = new MainMenu(stage, _mainInterface, _campaignWindow, _dungeonWindow);
        // Only the preview goes onto this canvas. The two campaign windows belong to the screen
        // canvas below, so they can open without covering the windows here.
        windows.Add(_campaignPreviewWindow);

        // The assignment inside the call sets the field and puts the same view into its slot.
        _mainInterface.Tournament.Add(_tournament = new TournamentView.TournamentView(_requiredItemWindow));
        _mainInterface.BoxBattle.Add(_battleForBox = new BattleForBoxView(_requiredItemWindow));
        // Added ahead of the knight, inventory, talents and daily windows, so those lie on top of
        // these.
        windows.Add([.. _tournament.Windows, _battleForBox.Preview]);

        _talentsWindow = new TalentsWindow(_requiredItemWindow);
        windows.Add(_knightView, _inventoryView, _talentsWindow, _dailyBonusWindow);
        _mainInterface.Knight.Add(_knightWidget = new KnightWidget(_knightView));
        _mainInterface.Inventory.Add(_inventoryView.OpenButton);
        _mainInterface.Talents.Add(_talentsWidget = new TalentsWidget(_talentsWindow));
        _mainInterface.DailyBonus.Add(_dailyBonusWidget = new DailyBonusWidget(_dailyBonusWindow));

        // The shop lies over every window that can send the player to it.
        windows.Add(_shopWindow = new ShopWindow(_requiredItemWindow));
        // Takes the shop window, so it can't be built before it.
        popups.Add(_firstPurchaseWindow = new FirstPurchaseWindow(_shopWindow), _specialOfferView);
        _mainInterface.Shop.Add(_shopWidget = new ShopWidget(_shopWindow.OpenButton));
        _mainInterface.FirstPurchase.Add(_firstPurchaseWidget = new FirstPurchaseWidget(_firstPurchaseWindow));
        _mainInterface.Offer.Add(_offerWidget);
        // Joined by events because the shop takes the required item window in its constructor:
        // that window exists first and can't be given the shop. The progress view, also built
        // earlier, reaches it the same way.
        _requiredItemWindow.PaymentWanted += _shopWindow.OpenOnPayment;
        _progressView.PaymentWanted += _shopWindow.OpenOnPayment;

        var chest = new BoxAnimationPlayer(_rewardPopup, _mainMenu);
        var leaveBoxWindow = new LeaveBoxWindow();
        var openBoxWindow = new OpenBoxWindow(_requiredItemWindow, leaveBoxWindow);
        var saveNotice = new InfoPopupWindow().Named(MenuNames.Entry.SaveNotice);
        _rewardListener = new View.Reward.MainMenuRewardListener(
            chest, _levelUpWindow, openBoxWindow, _specialOfferView, saveNotice, _mainMenu);
        // These two go straight under the loader and not onto a canvas; what they show is added to
        // the canvases separately.
        Object.AddChildren(chest, _rewardListener);
        rewards.Add(_rewardPopup, _levelUpWindow, saveNotice);

        // Under every other window, since the shop can be opened while a chest waits.
        windows.Add(openBoxWindow);
        // Add puts a window last, which means on top, so the move to the bottom has to follow it.
        openBoxWindow.Object.SiblingIndex = 0;

        // The question about leaving a chest sits on another canvas than the chest's window, so
        // that window's low place doesn't affect it.
        popups.Add(_settingsWindow, leaveBoxWindow);
        // The maps come after the main interface and cover it when they open. The clouds and the
        // progress bar are added after the maps and stay visible over them.
        var screen = new Canvas(SortingOrders.Screen, _mainInterface, _campaignWindow, _dungeonWindow);
        screen.Add(_mainMenu.Clouds, _progressView);
        // Nothing built above belongs to the scene until it hangs under Object, directly or
        // through a canvas. The required item window has a canvas to itself, because windows on
        // several others call it up.
        Object.AddChildren(
            _gameSaver,
            new MusicPlayer(MenuTune.Music),
            stage,
            _mainMenu,
            screen.Named(MenuNames.Entry.Screen).With(new DisableCanvasFullscreen()),
            windows,
            popups,
            rewards,
            new Canvas(SortingOrders.Notices, _requiredItemWindow).Named(MenuNames.Entry.Notices));
    }
}
