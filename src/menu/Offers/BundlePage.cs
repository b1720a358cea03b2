using Game.UI;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>A product's box in a sunburst over its contents, for the popups that present one product.</summary>
internal sealed class BundlePage : Component
{
    private readonly Pane _picture;

    public BundlePage(PaymentStatic payment)
    {
        _picture = new Pane(Skin.Sunburst(620), Skin.Icon(payment.Picture, 280).Holding(Skin.Sparkles()));
        this.Build(new Column(
            new Pane(_picture.Margin(top: 68), Skin.GoldText(payment.Name, 44).At(Anchor.Top)).FillWidth(),
            Skin.Well(new Row(BoxContents.Frames(payment.Box, 128)).Gap(Skin.Gutter), BoxContents.Promise(payment.Box)))
            .Gap(Skin.Gutter).FillWidth());
    }

    public bool IsGreyed
    {
        set => _picture.IsGreyed = value;
    }
}
