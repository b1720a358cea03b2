/*
 * Builds the whole title in its constructor, with the landscape filling the canvas and the coat of
 * arms and the name grouped in one pane, so that moving the pane's offset moves them together.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.Startup;

/// <summary>What the player looks at while the game loads: its name and arms over a castle at dusk.</summary>
internal sealed class TitleScreen : Component
{
    private const string GameName = "QUORVEX";

    public TitleScreen() => this.Build(new Canvas(SortingOrders.Screen,
        new Image(TitleLandscape.Sprite).Fill(),
        new Pane(
            Skin.Rays(Palette.Pink.Base.WithAlpha(0.2f), 1050),
            Skin.Glow(Palette.Amber.WithAlpha(0.5f), 760),
            Wing(side: -1),
            Wing(side: 1),
            Skin.Icon(Icons.Campaign, 400).Offset(0, 10),
            Skin.Icon(Icons.Crest, 270).Offset(0, -20),
            Skin.Icon(Icons.FullStar, 112).Offset(0, -8),
            Skin.Icon(Icons.Crown, 150).Offset(0, 128),
            Skin.Sparkles(),
            new Label(GameName, TextStyles.Gold(122)).Width(688).Offset(0, -200))
        .Offset(0, 300)));

    private static Image Wing(int side)
    {
        // The side, -1 or 1, mirrors both the offset and the tilt.
        var wing = Skin.Icon(Icons.Wing, 300).Offset(side * 180, 0).Rotated(side * 8);
        // The icon is used as it is for side -1, where the scale is 1, and flipped for side 1.
        wing.Object.LocalScale = new Vector3(-side, 1, 1);
        return wing;
    }
}
