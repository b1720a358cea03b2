/*
 * Builds the level-up screen once, hidden and transparent, for Show to fade in and out. The reward
 * row is part of this layout and is also handed to the pool that supplies the reward views.
 */
using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace Game.View;

public sealed partial class LevelUpWindow
{
    private const string RewardTemplatePath = "UI/RewardItem";
    private const float RewardSize = 128;

    private readonly Label _levelText = Skin.GoldText(size: 88).Width(128).Named(nameof(_levelText));
    private readonly UIButton _claimButton = RewardShade.ClaimButton();
    private readonly Confetti _confetti = new();
    private readonly Group _canvasGroup;
    private readonly ResourcePool<RewardView> _resourcePool;

    public LevelUpWindow()
    {
        var rewards = new Row().Gap(Skin.Gutter).Height(RewardSize);
        _resourcePool = new ResourcePool<RewardView>(rewards, RewardTemplatePath);
        _canvasGroup = Object.Add(new Group { Alpha = 0, BlocksPointer = false }).Fill().Hidden();
        _canvasGroup.Add(RewardShade.Around(
            Skin.Outcome(
                    Skin.Sunburst(),
                    Skin.Triumph("LEVEL UP", _levelText).With(new PopIn(0.1f)),
                    Skin.SectionHeader("REWARDS"),
                    Skin.Well(rewards))
                .At(Anchor.Top).Margin(top: 130),
            _confetti.CenteredOn(Anchor.Top).Offset(0, -300),
            _claimButton));
        // Only lowers the flag; the loop in Show notices it on a later frame, then fades the
        // screen out and claims the rewards.
        _claimButton.SetOnClick(() => _visible = false);
    }

    /// <summary>
    /// The views' delay of 0.4 seconds lets the title, which waits only 0.1, spring up first.
    /// </summary>
    internal static void Register() =>
        Resources.RegisterTemplate(RewardTemplatePath, () => new RewardView(RewardSize).With(new PopIn(0.4f)));
}
