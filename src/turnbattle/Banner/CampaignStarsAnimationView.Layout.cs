/*
 * Builds the victory window, with each full star in one pane with an empty one, so a star that
 * stays scaled to zero leaves its empty outline showing.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Battle;

public sealed partial class CampaignStarsAnimationView
{
    private const float StarSize = 140;

    private readonly Image[] _stars = [.. Enumerable.Range(0, MostStars).Select(_ => Skin.Icon(Icons.FullStar, StarSize))];

    public CampaignStarsAnimationView() => Build(Skin.Outcome(
            Skin.Sunburst(),
            Skin.Triumph("VICTORY", Skin.Icon(Icons.Crown, 96)),
            new Row([.. _stars.Select(star => new Pane(Skin.Icon(Icons.EmptyStar, StarSize), star))]).Gap(Skin.Gutter))
        .At(Anchor.Top).Margin(top: 220));
}
