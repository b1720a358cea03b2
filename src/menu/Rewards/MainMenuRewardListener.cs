/*
 * Collects menu events in queues and flags and turns them into presentations that run one after
 * another. Once Init has supplied the models, OnStep acts whenever no presentation runs and the
 * menu is not flying. It either watches a dropped chest that waits for the player's choice, or
 * lets NextPresentation pick by rank: notice, level, offer, gift item, opened box, box still to be
 * opened. With nothing left to present, ResumeMenu reopens the requested map or shows pending
 * help.
 */
using Game.Saving;
using Game.Service;
using Game.Service.Help;
using Game.UI.Windows;
using Game.View.Offers;

namespace Game.View.Reward;

/// <summary>
/// Queues the rewards that reach the main menu, presents them one at a time, and then reopens the map. What the player
/// must hear of his save comes before them.
/// </summary>
public sealed class MainMenuRewardListener(
    BoxAnimationPlayer boxAnimationPlayer,
    LevelUpWindow levelUpWindow,
    OpenBoxWindow openBoxWindow,
    OfferView offerView,
    InfoPopupWindow saveNotice,
    MainMenu mainMenu)
    : ViewBehaviour
{
    private const int ChapterOfChestHelp = 1;
    private const float ChestHelpDelay = 0.1f;

    private readonly Queue<HeroLevelStatic> _levelEventsQueue = [];
    private readonly Queue<OpenItem> _itemOpenEventsQueue = [];
    private readonly Queue<BoxOpen> _boxOpenEventsQueue = [];

    // Taken from its end, where the free boxes lie.
    private readonly List<BoxStatic> _tryOpenBoxEventsQueue = [];

    private Models? _models;
    private RunningTask? _currentAnimation;
    /// <summary>
    /// Set once a chest has dropped and cleared by EndWaiting. While it is set, OnStep serves only
    /// this chest and leaves the queues alone.
    /// </summary>
    private BoxStatic? _activeTryOpenBox;
    private WindowType _askWindowType;
    /// <summary>
    /// Raised by a dropped chest; lets ResumeMenu try the help queue once when the menu is free
    /// again.
    /// </summary>
    private bool _dropBoxOpened;
    private bool _needShowOffer;
    private string? _notice;
    private Field<int>? _presentedLevel;

    private Models Model => _models ?? throw new InvalidOperationException("The reward listener has no models yet");

    private bool HasBoxes => _boxOpenEventsQueue.Count + _tryOpenBoxEventsQueue.Count > 0;

    public void Init(
        BoxEvents boxEvents,
        HeroProgress heroProgress,
        Items items,
        Controller controller,
        WindowManager windowManager,
        HelpQueue helpQueue,
        HelpManager helpManager,
        Core.Model.Campaign campaign,
        OfferIssuanceService offerIssuanceService,
        Counters counters)
    {
        Subscribe(boxEvents.BoxOpenEvent, _boxOpenEventsQueue.Enqueue);
        Subscribe(heroProgress.CurrentLevel, LevelUp);
        Subscribe(boxEvents.TryOpenBoxEvent, OnTryOpenBox);
        Subscribe(boxEvents.TryOpenItemEvent, _itemOpenEventsQueue.Enqueue);
        Subscribe(boxEvents.RemoveBoxEvent, OnRemoveBox);
        Subscribe(windowManager.OnMainMenuReady, window => _askWindowType = window);
        Subscribe(offerIssuanceService.GiveOfferEvent, _ => _needShowOffer = true);
        _models = new Models(items, controller, helpQueue, helpManager, campaign);
        HailLevelsWonElsewhere(heroProgress, counters.PresentedLevelCounter.Value);
    }

    protected override void OnStep()
    {
        // A presentation that failed is done too, so it cannot hold up the rest.
        if (_models is null || _currentAnimation is { IsDone: false } || mainMenu.IsFlying)
        {
            return;
        }

        if (_activeTryOpenBox is { } waiting)
        {
            WatchWaitingChest(waiting);
        }
        else
        {
            // Lost boxes go first, so that the choice below and HasBoxes count only boxes the
            // player still owns.
            DropLostBoxes();
            _currentAnimation = NextPresentation() is { } presentation ? Run(presentation) : null;
            if (_currentAnimation is null)
            {
                ResumeMenu();
            }
        }
    }

    /// <summary>
    /// Closing the windows also hits an open notice or chest window; ShowNotice and
    /// WatchWaitingChest open theirs again.
    /// </summary>
    private void LevelUp(HeroLevelStatic level)
    {
        WindowUtils.CloseAllWindows();
        _levelEventsQueue.Enqueue(level);
    }

    private void HailLevelsWonElsewhere(HeroProgress heroProgress, Field<int> presented)
    {
        _presentedLevel = presented;

        // A save from before the count was kept has seen every level it holds.
        if (presented.Value <= 0)
        {
            presented.Value = heroProgress.Level.Value;
        }

        // With 3 presented and a hero at level 5, levels 4 and 5 are queued. With 0 presented the
        // counter was just set to 5, so none are.
        for (var level = presented.Value + 1; level <= heroProgress.Level.Value; level++)
        {
            _levelEventsQueue.Enqueue(Statics.Get<HeroLevelStatic>(level));
        }
    }

    private Routine HailLevel(HeroLevelStatic level)
    {
        // Counted when the level's turn comes, not when it is queued, so levels still waiting do
        // not pass as presented. The maximum keeps a lower level from setting the count back.
        _presentedLevel?.Value = Math.Max(_presentedLevel.Value, level.Id);
        return levelUpWindow.Show(level);
    }

    private void OnTryOpenBox(TryOpenBox announced)
    {
        var box = announced.BoxStatic;
        ZLog.Print($"TryOpenBox {box.Id}");
        // Keeps priced boxes in front and free ones behind, each kind with its newest first. As
        // boxes are taken from the end, free ones come first and each kind in order of arrival:
        // adding free F2 to [P2, P1, F1] gives [P2, P1, F2, F1], and F1 is next.
        _tryOpenBoxEventsQueue.Insert(box.HasPrice ? 0 : _tryOpenBoxEventsQueue.Count(queued => queued.HasPrice), box);
    }

    private void OnRemoveBox(BoxStatic box)
    {
        // A removed box that is still queued needs nothing here, because DropLostBoxes weeds it
        // out before the next choice.
        if (box == _activeTryOpenBox)
        {
            EndWaiting(boxAnimationPlayer.Hide());
        }
    }

    /// <summary>
    /// Returns null when nothing is due. Where the camera must first fly back, that flight is
    /// returned as the presentation and the right side of ?? is not evaluated, so the item stays
    /// queued and is taken in a later step.
    /// </summary>
    private Routine? NextPresentation()
    {
        // Asks the save only while no notice is held, so a notice survives the camera's flight
        // until ShowNotice clears it.
        _notice ??= SaveFile.Current.TakeNotice();
        if (_notice is not null)
        {
            return ReturnCameraToCenterIfNeeded() ?? ShowNotice(_notice);
        }

        if (_levelEventsQueue.Count > 0)
        {
            return ReturnCameraToCenterIfNeeded() ?? HailLevel(_levelEventsQueue.Dequeue());
        }

        if (_needShowOffer)
        {
            return ReturnCameraToCenterIfNeeded() ?? TakeOffer();
        }

        if (_itemOpenEventsQueue.Count == 0 && !HasBoxes)
        {
            // The box that the view stayed at the treasure for may have been dropped since.
            return boxAnimationPlayer.IsOpen ? ReturnCameraToCenterIfNeeded() : null;
        }

        // While the box player is open the view is already at the treasure, so several finds
        // follow each other without a flight in between.
        return (boxAnimationPlayer.IsOpen ? null : ReturnCameraToCenterIfNeeded()) ?? TakeTreasure();
    }

    /// <summary>Stays until the player has dismissed it, also when a reward clears the screen meanwhile.</summary>
    private Routine ShowNotice(string text)
    {
        _notice = null;
        saveNotice.Init(text);
        while (!saveNotice.IsDismissed)
        {
            if (saveNotice.State == Window.WindowState.Closed)
            {
                saveNotice.Open();
            }

            yield return Wait.Frame;
        }
    }

    private Routine TakeOffer()
    {
        _needShowOffer = false;
        return offerView.ShowTask();
    }

    /// <summary>
    /// Gifts and opened boxes go before boxes that still await a choice. HasBoxes is read after the
    /// current box has left its queue, so it tells whether more follow.
    /// </summary>
    private Routine TakeTreasure()
    {
        if (_itemOpenEventsQueue.TryDequeue(out var gift))
        {
            return boxAnimationPlayer.OpenItem(gift);
        }

        if (_boxOpenEventsQueue.TryDequeue(out var opened))
        {
            return boxAnimationPlayer.DropAndOpenBox(opened, HasBoxes);
        }

        var box = _tryOpenBoxEventsQueue[^1];
        _tryOpenBoxEventsQueue.RemoveAt(_tryOpenBoxEventsQueue.Count - 1);
        return WaitForDropBox(boxAnimationPlayer.DropBox(box, HasBoxes), box);
    }

    /// <summary>
    /// Marks the box player as no longer open even if no flight is needed. Null means the camera is
    /// already in place and the caller can go on at once.
    /// </summary>
    private Routine? ReturnCameraToCenterIfNeeded()
    {
        boxAnimationPlayer.IsOpen = false;
        return mainMenu.ReturnCameraToCenterIfNeeded(out var flight) ? boxAnimationPlayer.Hurried(flight) : null;
    }

    /// <summary>Owned boxes are announced again and again, and a purchase opens them out of turn.</summary>
    private void DropLostBoxes()
    {
        if (_tryOpenBoxEventsQueue.Count > 0)
        {
            // The spread makes a new list, so the removals in DropAllBut do not touch the player's
            // own boxes.
            DropAllBut([.. Model.Items.Boxes.Value]);
        }
    }

    /// <summary>
    /// Each queued box uses up one owned copy: of three equal entries with two owned, two stay and
    /// one is dropped.
    /// </summary>
    private void DropAllBut(List<BoxStatic> owned) => _tryOpenBoxEventsQueue.RemoveAll(box => !owned.Remove(box));

    private Routine WaitForDropBox(Routine dropWork, BoxStatic box)
    {
        yield return Wait.For(dropWork);
        (_activeTryOpenBox, _dropBoxOpened) = (box, true);
        // The box may have been lost during the drop. It is marked as waiting all the same, and
        // WatchWaitingChest then puts the chest away.
        if (Owns(box))
        {
            openBoxWindow.Show(box, Model.Items, Model.Controller);
        }

        if (Model.Campaign.PointIsActive(ChapterOfChestHelp))
        {
            yield return Wait.Seconds(ChestHelpDelay);
            // Checked after the delay, as the player may have chosen or the screen may have been
            // cleared meanwhile.
            if (openBoxWindow.State == Window.WindowState.Opened)
            {
                Model.HelpManager.ShowIfNeeded(HelpPlacementEnum.OpenChestWindow);
            }
        }
    }

    /// <summary>
    /// Runs each step while the chest waits. If its own opening has arrived, the chest opens where
    /// it stands. If another box was opened or this one is gone, the chest is hidden and requeued
    /// at the end, the next to be taken; the opened box still goes before it, and a lost one is
    /// dropped by DropLostBoxes.
    /// </summary>
    private void WatchWaitingChest(BoxStatic box)
    {
        if (_boxOpenEventsQueue.TryPeek(out var opened) && opened.BoxStatic == box)
        {
            EndWaiting(boxAnimationPlayer.Open(_boxOpenEventsQueue.Dequeue()));
        }
        else if (opened is not null || !Owns(box))
        {
            _tryOpenBoxEventsQueue.Add(box);
            EndWaiting(boxAnimationPlayer.Hide());
        }
        else if (openBoxWindow.State == Window.WindowState.Closed)
        {
            // The screen was cleared before the player had chosen.
            openBoxWindow.Show(box, Model.Items, Model.Controller);
        }
    }

    /// <summary>
    /// Hands over from the waiting chest to its last presentation; with the chest cleared, OnStep
    /// returns to the queues once that is done.
    /// </summary>
    private void EndWaiting(Routine presentation)
    {
        _activeTryOpenBox = null;
        if (openBoxWindow.State == Window.WindowState.Opened)
        {
            openBoxWindow.Close();
        }

        _currentAnimation = Run(presentation);
    }

    private bool Owns(BoxStatic box) => Model.Items.Boxes.Value.Contains(box);

    /// <summary>The help points at buttons of the main side, so it waits until they are in sight.</summary>
    private void ResumeMenu()
    {
        if (_askWindowType != WindowType.None)
        {
            var window = _askWindowType;
            // Cleared before use, so a request is acted on once, even when ReopenMap returns early
            // or throws.
            _askWindowType = WindowType.None;
            ReopenMap(window);
        }
        else if (_dropBoxOpened && mainMenu.IsOnMainSide && !WindowHandler.IsAnyOpen)
        {
            _dropBoxOpened = false;
            Model.HelpQueue.TryShow();
        }
    }

    private void ReopenMap(WindowType window)
    {
        // Finished help is dropped first so that the count covers only lessons still due. Without
        // any, the pending help flag falls too.
        Model.HelpQueue.DropFinished();
        var helpIsDue = Model.HelpQueue.Count > 0;
        _dropBoxOpened &= helpIsDue;
        if (!mainMenu.IsOnMainSide)
        {
            return;
        }

        switch (window)
        {
            case WindowType.Dungeon:
                mainMenu.OpenDungeon();
                break;
            case WindowType.Campaign when helpIsDue:
                // The lessons of the new features are shown in the castle yard, whose buttons they point at.
                break;
            case WindowType.Campaign:
                mainMenu.OpenCampaign();
                break;
            default:
                throw new InvalidOperationException("unknown window type to open");
        }
    }

    /// <summary>
    /// Held in one nullable field, so a single null check tells whether Init has run.
    /// </summary>
    private sealed record Models(
        Items Items, Controller Controller, HelpQueue HelpQueue, HelpManager HelpManager, Core.Model.Campaign Campaign);
}
