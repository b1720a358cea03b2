/*
 * Builds the popup for the end of a tournament in one of two looks around the same content: the
 * place, the rewards and the claim button. Each look must set the close button, because Init wires
 * it without knowing which look was built.
 */
using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace Game.TournamentView;

public sealed partial class TournamentRewardsWindow
{
    private readonly Row _rewardsRoot = new Row().Gap(Skin.Gutter);
    private readonly Label _place = Skin.GoldText(size: 48);
    private readonly UIButton _claimButton = Skin.GoButton("Claim").Named(MenuNames.ClaimButton);
    private readonly UIButton _closeButton;
    private readonly Pool<RewardView> _rewardsPool;

    /// <param name="isTop">The grander look, for the best places.</param>
    public TournamentRewardsWindow(bool isTop)
    {
        // Tied to the rewards row, so the views that Open pulls appear there.
        _rewardsPool = new ResourcePool<RewardView>(_rewardsRoot, RewardView.TemplatePath);
        Component[] content = [_place, Skin.SectionHeader("REWARDS"), Skin.Well(_rewardsRoot), _claimButton];
        if (isTop)
        {
            // Outcome hands out no close button, unlike Dialog below, so this look makes its own
            // and passes it to Build beside the outcome.
            _closeButton = Skin.CloseButton().At(Anchor.TopRight).Margin(Skin.Margin);
            var arms = Skin.Triumph("CHAMPION", Skin.Icon(Icons.Tournament, 120));
            Build(Skin.Outcome(Skin.Sunburst(), arms, content), _closeButton);
        }
        else
        {
            var cup = new Pane(
                Skin.Rays(Palette.Blue.Light.WithAlpha(0.22f), 340),
                Skin.Glow(Palette.Blue.Base, 320),
                Skin.Icon(Icons.Tournament, 200));
            Build(Skin.Dialog("Tournament over", out _closeButton, [cup, .. content]));
        }
    }
}
