/*
 * Offers a draw of perks, stops game time and resumes it after the choice. Init must come before
 * Open, which deals the cards and, if there are some, shows the window and schedules the stop. A
 * click on a card leads to OnPerkButtonClick, which runs the follow-up, closes the window and
 * shows the notice. A rewarded video deals the cards anew through the same LoadPerks.
 */
using Game.Service;
using Game.View;
using Platform.Widgets;

namespace Game.Battle.Perks;

/// <summary>The choice of a perk before a wave. Game time stands still until it is made.</summary>
public sealed partial class PerksHolderView : Window
{
    private const float TimeStopDelay = 0.1f;
    private const float NoticeFadeSeconds = 0.25f;
    private const float NoticeSeconds = 2.5f;

    private readonly UIButton _rerollButton;
    private readonly Label _perkDescriptionText;
    private readonly Row _perksViewsTransform;
    private ResourcePool<PerkView>? _perksPool;
    /// <summary>
    /// Stays null until Init, and LoadPerks throws while it is.
    /// </summary>
    private Offer? _offer;
    private Action? _onClose;

    public void Init(Controller controller, Unit unit, PerksHolder perksHolder, VideoProvider videoProvider)
    {
        // The notice starts out transparent, and its plate copies this alpha, so neither shows
        // before the first choice.
        _perkDescriptionText.Color = Color.White.WithAlpha(0);
        _offer = new Offer(controller, unit, perksHolder);
        _perksPool = new ResourcePool<PerkView>(_perksViewsTransform, PerkView.TemplatePath);
        _rerollButton.SetOnClick(() => _rerollButton.EnableAfter(WatchAd(videoProvider)));
    }

    /// <summary>Sets what follows the choice, or takes its place when no perk is left to offer.</summary>
    public void SetOnClose(Action onClose) => _onClose = onClose;

    public override void Open()
    {
        // With nothing to offer, the window never opens and time is not stopped; the follow-up
        // runs at once.
        if (!LoadPerks())
        {
            _onClose?.Invoke();
            return;
        }

        base.Open();
        Run(StopTime());
    }

    private static Routine StopTime()
    {
        // This wait comes before the scale drops to 0, so the window has 0.1 s of running time to
        // open in.
        yield return Wait.Seconds(TimeStopDelay);
        GameTime.Scale = 0;
    }

    /// <summary>Deals a new draw; false when it is empty.</summary>
    private bool LoadPerks()
    {
        if (_offer is not var (controller, unit, perksHolder) || _perksPool is null)
        {
            throw new InvalidOperationException("The perk window has not been initialised");
        }

        // Cards of the last draw go back first, so that they can be reused and do not stay beside
        // the new ones.
        _perksPool.ReturnAll();
        var perks = perksHolder.GetPerks();
        foreach (var perk in perks)
        {
            _perksPool.Pull().Load(controller, unit, perk, OnPerkButtonClick);
        }

        return perks.Length > 0;
    }

    private Routine WatchAd(VideoProvider videoProvider)
    {
        var result = new Result<VideoResult>();
        yield return Wait.For(videoProvider.StartVideo(result));
        // Any other result leaves the present cards on offer.
        if (result.Value == VideoResult.Success)
        {
            LoadPerks();
        }
    }

    private void OnPerkButtonClick(Perk perk)
    {
        // A quick choice comes before the time stop, which would then freeze the fight.
        StopTasks();
        _onClose?.Invoke();
        Close();
        _perkDescriptionText.Text = $"{Translation.Translate(perk.Static.Name)}\n{Translation.Translate(perk.Static.ResultText)}";
        // Ends the routine of an earlier notice, whose pending fade-out would otherwise hide the
        // new text too early.
        _perkDescriptionText.StopTasks();
        // Runs on the label, which stands outside the window, so the notice goes on after the
        // window has closed.
        _perkDescriptionText.Run(FadeInFadeOutText());
        GameTime.Scale = 1;
    }

    private Routine FadeInFadeOutText()
    {
        TweenCore.ChangeTextColor(_perkDescriptionText, Color.White, NoticeFadeSeconds);
        // The wait covers the fade-in too: 0.25 + 2.5 = 2.75 s pass before the fade-out begins.
        yield return Wait.Seconds(NoticeFadeSeconds + NoticeSeconds);
        TweenCore.ChangeTextColor(_perkDescriptionText, Color.White.WithAlpha(0), NoticeFadeSeconds);
    }

    private sealed record Offer(Controller Controller, Unit Unit, PerksHolder PerksHolder);
}
