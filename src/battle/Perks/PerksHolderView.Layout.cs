using Game.UI;
using Platform.Widgets;

namespace Game.Battle.Perks;

public sealed partial class PerksHolderView
{
    // The notice stands over the scenery, so it has a plate, which fades with its text. It has the corner under the hero
    // to itself, which the fight's camera keeps enemies, their bars and their numbers out of.
    private readonly Image _noticePlate = new(Plates.Chip);

    public PerksHolderView()
    {
        _perkDescriptionText = Skin.Heading().Wrapped().Named(BattleNames.Perks.ChosenPerk);
        ChosenPerkNotice = new Row(_perkDescriptionText).Padding(28, 10).Background(_noticePlate)
            .At(Anchor.BottomLeft).Margin(Skin.Margin);
        Build(Skin.Dimmer(new Column(
            Skin.Ribbon("CHOOSE A PERK", height: 84).Margin(Skin.Margin, 0),
            new Row().Gap(18).As(out _perksViewsTransform),
            Skin.BlueButton("", Skin.Icon(Icons.Video, 60), Skin.ButtonText("REROLL", Palette.Blue).Margin(10, 0))
                .As(out _rerollButton).Named(BattleNames.Perks.RerollButton)).Gap(60)));
    }

    /// <summary>Tells what was gained. It outlasts the window, so it has its place outside it.</summary>
    public Component ChosenPerkNotice { get; }

    protected override void OnLateFrame() => _noticePlate.Color = Color.White.WithAlpha(_perkDescriptionText.Color.A);
}
