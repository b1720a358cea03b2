/*
 * Ties the offer's menu button to the offer's state: the whole widget appears and disappears with
 * IsEnabled, and the caption follows the seconds left.
 */
using Game.UI;
using Game.Utils;
using Platform.Widgets;

namespace Game.View.Offers;

/// <summary>The main menu's way to the special offer, shown with its countdown while there is one.</summary>
public sealed class OfferWidget : ViewBehaviour
{
    private readonly Label _timerText = Skin.Caption().Colored(Palette.Highlight);
    private readonly UIButton _openWindowButton = Skin.MedalButton(Icons.Offer, "Offer", Palette.Purple)
        .Named(MenuNames.Offers.OpenButton);

    public OfferWidget() => Build(new Column(_openWindowButton, Skin.Chip(_timerText)).Gap(4).Padding(bottom: Skin.Gutter));

    public void Init(Offer offer, OfferView offerView)
    {
        _openWindowButton.SetOnClick(offerView.Show);
        // Update applies the present value straight away, so the widget starts out right instead
        // of waiting for the first change.
        Subscribe(offer.IsEnabled, isEnabled => Object.Active = isEnabled).Update();
        Subscribe(offer.FeatureTimer.SecondsLeft, seconds => _timerText.Text = StringUtils.DurationFormat(seconds)).Update();
    }
}
