using Game.UI;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>A chest with the chance of each rarity in it.</summary>
public class ChestPaymentView : PaymentView
{
    /// <summary>Holds the purchase button, and whatever stands in for it.</summary>
    protected Pane Footer { get; } = new Pane().FillWidth().Margin(top: 8);

    protected Image Picture { get; } = Skin.Icon(null, 264).Holding(Skin.Sparkles());

    protected override void OnInit(PaymentStatic payment)
    {
        Picture.Sprite = payment.Picture;
        var chances = payment.Box.EquipmentRandomChances.Select(chance =>
        {
            var element = new ChestRarityElement();
            element.Init(chance.Rarity, chance.Weight);
            return element;
        });
        this.Build(Showcase(payment, Picture, [.. chances, Footer.Holding(PurchaseButton)]));
    }
}
