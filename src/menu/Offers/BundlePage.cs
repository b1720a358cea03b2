using Game.UI;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>A product's box in a sunburst over its contents, for the popups that present one product.</summary>
internal sealed class BundlePage : Component
{
    private readonly Pane _picture;

    public BundlePage(PaymentStatic payment)
    {
        _picture = new Pane(
            Skin.Glow(Palette.Orange.Base, 520),
            Skin.Rays(Palette.Highlight.WithAlpha(0.3f), 480),
            Skin.Icon(payment.Picture, 280).Holding(Skin.Sparkles()));
        this.Build(new Column(
            Skin.GoldText(payment.Name, 44),
            _picture,
            Skin.Well(new Row(BoxContents.Frames(payment.Box, 128)).Gap(Skin.Gutter), BoxContents.Promise(payment.Box)))
            .Gap(Skin.Gutter).FillWidth());
    }

    public bool IsGreyed
    {
        set => _picture.IsGreyed = value;
    }
}
