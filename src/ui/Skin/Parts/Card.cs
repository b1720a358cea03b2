using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

/// <summary>A tall card, three to a screen: a picture on rays, a name on a plaque and a text below.</summary>
public sealed class Card : Component
{
    private const float Width = 216;
    private const float PlaqueHeight = 56;

    private readonly Image _plate;
    private readonly Image _plaque;

    public Card(params ReadOnlySpan<Component> body)
    {
        _plate = new Image(Plates.Card(Palette.Blue));
        _plaque = Skin.Plaque(Palette.Blue, Title, PlaqueHeight).FillWidth();
        this.Build(new Column(
                new Pane(Icon.Offset(0, -8), Skin.Sparkles().Margin(30)).Size(Width, Width - 16),
                _plaque,
                new Column(body).Gap(6).Justify(Justify.Center).Padding(18, 6, 18, 26).Fill())
            .Size(Width, 452).Background(_plate));
    }

    public Image Icon { get; } = Skin.Icon(null, 170);

    public Label Title { get; } = new("", TextStyles.Outlined(24));

    public void SetRamp(Ramp ramp) => (_plate.Plate, _plaque.Plate) = (Plates.Card(ramp), Plates.Plaque(ramp));
}
