/*
 * Builds the dialog that explains the tournament, with Rule giving each line the same well of icon
 * and text. The dialog hands out its close button, which Init then wires.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.TournamentView;

public sealed partial class TournamentInfoWindow
{
    private readonly UIButton _closeWindowButton;

    public TournamentInfoWindow() => Build(Skin.Dialog(Skin.Ribbon("How it works", Palette.Blue), out _closeWindowButton,
        Rule(Icons.TournamentEnergy, "Spend valour to duel other knights."),
        Rule(Icons.TournamentPoint, "Every duel brings points, and a win brings the most."),
        Rule(Icons.Quest, "Wins fill the quest bar, which pays a chest."),
        Rule(Icons.ChestRoyal, "When time is up, a higher place wins better chests.")).Gap(Skin.Gutter));

    private static Column Rule(Sprite icon, string text) =>
        Skin.Well(new Row(Skin.Icon(icon, 92), Skin.Paragraph(text).Left().FillWidth()).Gap(Skin.Margin).FillWidth());
}
