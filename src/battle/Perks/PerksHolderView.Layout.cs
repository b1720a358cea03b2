using Game.UI;
using Platform.Widgets;

namespace Game.Battle.Perks;

public sealed partial class PerksHolderView
{
    public PerksHolderView()
    {
        _perkDescriptionText = Skin.Heading().Wrapped().Named("ChosenPerk").At(Anchor.Top).Margin(Skin.Margin, 226);
        Build(Skin.Dimmer(new Column(
            Skin.Ribbon("CHOOSE A PERK", height: 84).Margin(Skin.Margin, 0),
            new Row().Gap(18).As(out _perksViewsTransform),
            Skin.BlueButton("", Skin.Icon(Icons.Video, 60), Skin.ButtonText("REROLL", Palette.Blue).Margin(10, 0))
                .As(out _rerollButton).Named("RerollButton")).Gap(60)));
    }
}
