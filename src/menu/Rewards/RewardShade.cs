using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The ground of a reward's window.</summary>
internal static class RewardShade
{
    // Darker than a dialog's: the texts have no panel between them and the chest or the menu's buttons.
    private const float Opacity = 0.92f;

    /// <summary>Catches every tap, but leaves the top bar bright: the reward's icons fly into its counters.</summary>
    public static Pane Around(params ReadOnlySpan<Component> content) =>
        new Pane(Skin.Dimmer(content).Tinted(Palette.Dimmer.WithAlpha(Opacity)).Margin(top: MainInterface.TopBarHeight).Clipped())
            .Fill().Solid();

    /// <summary>At one place in every window, so that a run of rewards is claimed without moving the hand.</summary>
    public static UIButton ClaimButton() => Skin.MainButton("CLAIM")
        .Named(MenuNames.ClaimButton).At(Anchor.Bottom).Margin(bottom: 84);
}
