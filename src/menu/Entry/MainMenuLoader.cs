/*
 * Connects the finished views to the game's models when the menu scene loads. OnLoad takes the
 * models from the context, calls Init on the views, starts PostLoad and fades the curtain out.
 * PostLoad then runs on over several frames: it resets the helps, blocks clicks for a moment,
 * executes the commands that follow a load and reopens the last window. The views already exist by
 * then, since the constructor built them.
 */
using Core.Command;
using Game.Command;
using Game.Dressing;
using Game.Service;
using Game.Service.Help;
using Game.UI;
using Game.View;

namespace Game;

/// <summary>The main menu's entry point: it hands every view its models, then settles the fight that led here.</summary>
public sealed partial class MainMenuLoader : SceneEntryPoint
{
    /// <summary>
    /// How long clicks stay blocked, and how long PostLoad waits before its commands.
    /// </summary>
    private const float FirstLoadSeconds = 0.2f;
    private const float LaterLoadSeconds = 1;

    // Views hear of a change in the order in which they subscribed, so the order of these calls shows on screen.
    public override void OnLoad(ModelContext modelContext, Controller controller)
    {
        var helpManager = modelContext.Get<HelpManager>();
        var helpQueue = modelContext.Get<HelpQueue>();
        var campaign = modelContext.Get<Campaign>();
        var windowManager = modelContext.Get<WindowManager>();
        var bag = modelContext.Get<EquipmentBag>();
        var heroProgress = modelContext.Get<HeroProgress>();
        var talents = modelContext.Get<Talents>();
        var items = modelContext.Get<Items>();
        var updateManager = modelContext.Get<UpdateManager>();
        var sharedSettings = modelContext.Get<SharedSettings>();
        var paymentHistory = modelContext.Get<PaymentHistory>();
        var offer = modelContext.Get<Offer>();
        var tournament = modelContext.Get<Tournament>();
        MaterialCache.SetMaterialProfile(modelContext.Get<MaterialData>().MaterialGroupIndex);

        _inventoryView.Init(bag, heroProgress, controller, helpQueue);
        // The hero on the stage and the one in the knight window dress from the same bag, so a
        // change of equipment reaches both.
        _mainCustomizationView.Init(bag, true);
        _mainUnitView.SetAnimationState(UnitView.AnimationState.MenuIdle);
        _knightView.Dressing.Init(bag, true);
        _knightWidget.Init(bag, heroProgress);
        _knightView.Init(bag, talents, controller, heroProgress, helpQueue);
        _dailyBonusWidget.Init(modelContext.Get<DailyBonus>());
        _campaignWindow.Init(campaign, helpManager, items, controller, windowManager);
        // The dungeon runs through the same window class as the campaign; only the model differs,
        // along with the map given in the constructor.
        _dungeonWindow.Init(modelContext.Get<Dungeon>(), helpManager, items, controller, windowManager);
        _levelUpWindow.Init(items, modelContext.Get<Engine>());

        // The widget subscribed to the same countdown a few lines above, so its badge changes
        // before this window's timer does.
        _dailyBonusWindow.Init(modelContext.Get<DailyBonus>(), controller, modelContext.Get<Engine>(), items, helpQueue);

        _shopWindow.Init(modelContext.Get<AvailablePayments>(), controller, items, helpQueue, paymentHistory, updateManager);
        _shopWindow.Watch(offer);
        _shopWidget.Init();
        _progressView.Init(heroProgress, items, sharedSettings);
        _talentsWidget.Init(items);
        _talentsWindow.Init(talents, items, controller, helpQueue);

        _offerWidget.Init(offer, _specialOfferView);
        _specialOfferView.Init(_requiredItemWindow, offer, controller, items);

        var (boxEvents, offerIssuance) = (modelContext.Get<BoxEvents>(), modelContext.Get<OfferIssuanceService>());
        // Takes more models than the other views, as it decides what to show once a fight is over:
        // chests, a new level, offers or the notice about saving.
        _rewardListener.Init(
            boxEvents, heroProgress, items, controller, windowManager, helpQueue, helpManager, campaign, offerIssuance,
            modelContext.Get<Counters>());
        _rewardPopup.Init(modelContext.Get<Engine>(), items);

        _firstPurchaseWindow.Init(paymentHistory, controller);
        _firstPurchaseWidget.Init(paymentHistory, updateManager);
        _requiredItemWindow.Init();
        _batteryView.Init(modelContext.Get<Timer>());
        var keys = items.GetItem(ItemType.Key);
        _battleForBox.Init(bag, keys, modelContext.Get<BattleForBox>(), sharedSettings, controller, helpManager);
        // The kinds of item come from the tournament's own prices, so new prices in the data need
        // no change here. The key for box battles is fixed by type instead.
        var enemySkipItem = items.GetItem(tournament.TournamentStatic.PriceForChangeEnemy.Id);
        var tournamentBattleItem = items.GetItem(tournament.TournamentStatic.PriceForStart.Id);
        _tournament.Init(bag, enemySkipItem, tournamentBattleItem, tournament, sharedSettings, controller, helpManager);
        _gameSaver.Init(updateManager, controller);
        // Receives the knight view itself, which was given its models further up.
        _campaignPreviewWindow.Init(items, talents, bag, _knightView, controller, windowManager);
        _settingsWindow.Init(modelContext.Get<LocalSettings>(), sharedSettings, controller);
        foreach (var lockedView in _mainInterface.LockedViews)
        {
            lockedView.Init(heroProgress);
        }

        // PostLoad waits between its steps, so OnLoad goes on to the fade without waiting for it
        // to end.
        Run(PostLoad(modelContext, controller));
        modelContext.Get<FadeCanvas>().FadeOut();
    }

    private Routine PostLoad(ModelContext modelContext, Controller controller)
    {
        var firstLoadTracker = modelContext.Get<FirstLoadTracker>();
        var helpQueue = modelContext.Get<HelpQueue>();

        // The queued helps point at the main side's buttons, so they wait while a map is open.
        helpQueue.Reset();
        // Hooked up before the last window is reopened at the end, so a map that opens then
        // already holds the helps back.
        _mainMenu.MapOpened += helpQueue.Hold;
        _mainMenu.MapLeft += helpQueue.Release;
        // Helps are shown at once only on the first load and while the campaign's first point is
        // active. Otherwise this routine leaves the queue alone after the reset.
        if (firstLoadTracker.IsFirstLoad && modelContext.Get<Campaign>().PointIsActive(0))
        {
            helpQueue.TryShow();
        }

        // Read before the next line clears the flag; the other way round, the first load would
        // wait 1 second instead of 0.2.
        var seconds = firstLoadTracker.IsFirstLoad ? FirstLoadSeconds : LaterLoadSeconds;
        firstLoadTracker.IsFirstLoad = false;
        // Blocks clicks for as long as the wait below, so the player can't press anything before
        // the commands have been sent.
        GlobalEventSystem.DisableClicks(seconds);
        yield return Wait.Seconds(seconds);

        controller.Execute(nameof(PostLoadCommand));
        controller.Execute(nameof(RewriteDynamicCommand));
        // Comes last, so the window opens after both commands have gone to the controller.
        modelContext.Get<WindowManager>().OpenLastWindow();
    }
}
