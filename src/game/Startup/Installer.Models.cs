/*
 * Creates the run's models and puts them into Context, from which commands and scenes fetch them
 * by type. Startup calls RegisterModels first, inside PackagedData.Use, because constructors read
 * the static records. RegisterSignedInModels follows once sign-in has succeeded, and before the
 * save is loaded. Within each method the order matters, since later constructors take earlier
 * models as arguments.
 */
using Game.Audio;
using Game.Service;
using Game.Service.Help;

namespace Game.Startup;

// The models and services that live for the whole run. Their timers tick in the order in which they are made here.
public sealed partial class Installer
{
    private static int UnixNow => TimeUtils.Now;

    private void RegisterModels(UpdateManager updateManager)
    {
        var campaign = new Campaign(completedCount: 0);
        var semaphore = new ExternalSemaphore();
        var equipmentBag = new EquipmentBag();

        Add(fadeCanvas);
        Add(new AttributionProvider());
        Add(new ProductAnalyticsProvider());
        Add(new Counters());
        Add(new WindowManager());
        var notifications = Add(new Notifications());
        Add(new FirstLoadTracker());
        AnalyticsFront.Event(InAppEvents.Login).Send(false);

        Add(semaphore);
        var engine = Add(new Engine());
        Add(new BoxEvents());
        Add(campaign);
        var conditions = Add(new Conditions(Context));
        var paymentHistory = Add(new PaymentHistory());
        var timer = Add(new Timer(UnixNow, updateManager));
        var offer = Add(new Offer(timer, paymentHistory, updateManager));
        Add(new AvailablePayments(conditions, offer));
        Add(updateManager);
        Add(equipmentBag);
        Add(new DailyBonus(timer));
        var items = Add(new Items(timer));
        var heroProgress = Add(new HeroProgress(items));

        var helpProgress = new HelpProgress();
        Add(new OfferIssuanceService(Controller, heroProgress));
        Add(helpProgress);
        var helpManager = Add(new HelpManager(helpCanvas.SkipButton, helpCanvas, helpProgress, Controller, engine));
        // The inner Add runs first, as an argument is evaluated before the call, so the HelpQueue
        // is registered ahead of the listener that uses it.
        Add(new OpenFeaturesListener(heroProgress, Add(new HelpQueue(helpManager, helpProgress))));
        Add(new HeroLevelWatcher(heroProgress, items));

        // One generator is shared by the notifications, audio, box battle and enemies, and later
        // by the tournament and materials. A draw by one of them therefore shifts the numbers that
        // the others get.
        var random = new Random(seed: UnixNow, offset: 0);
        Add(new NotifyProvider(notifications, random));
        Add(random);
        Add(new Talents(level: 1));
        var localSettings = Add(new LocalSettings());
        Add(new SharedSettings());
        Add(new AudioManager(localSettings, random));
        Add(new BattleForBox(new FeatureTimer(), updateManager, random));
        Add(new Dungeon(completedCount: 0));
        Add(new EnemyGenerator(random));
    }

    private void RegisterSignedInModels(UpdateManager updateManager)
    {
        // Fetches the generator made in RegisterModels instead of seeding a second one, so that
        // method must have run.
        var random = Context.Get<Random>();
        var purchaseProvider = new PurchaseProvider();
        purchaseProvider.Init();
        Add(purchaseProvider);
        Add(new VideoProvider());
        Add(new DynamicData());
        var tournament = Add(new Tournament(random, updateManager));
        Add(new GuaranteedRewards());
        Add(applicationEvents);
        // The campaign and dungeon come from the first stage, but the tournament has to be made
        // above.
        Add(new ChestOfDay(updateManager, [Context.Get<Campaign>(), Context.Get<Dungeon>(), tournament]));
        Add(new MaterialData(random));
        Add(new RewardHolder());
    }

    /// <summary>
    /// Returns the model it was given, so that one expression can register it and pass it on.
    /// </summary>
    private T Add<T>(T model) where T : class
    {
        Context.AddModel(model);
        return model;
    }
}
