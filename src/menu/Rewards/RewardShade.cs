using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The ground of a reward's window.</summary>
internal static class RewardShade
{
    /// <summary>Catches every tap, but leaves the top bar bright: the reward's icons fly into its counters.</summary>
    public static Pane Around(params ReadOnlySpan<Component> content) =>
        new Pane(Skin.Dimmer(content).Margin(top: MainInterface.TopBarHeight).Clipped()).Fill().Solid();

    /// <summary>At one place in every window, so that a run of rewards is claimed without moving the hand.</summary>
    public static UIButton ClaimButton() => Skin.MainButton("CLAIM").Named("ClaimButton").At(Anchor.Bottom).Margin(bottom: 84);
}
