/*
 * Shows an icon beside a text; both Show overloads end in the one that takes a string, so a
 * formatted amount and free text follow the same path.
 */
using Game.Utils;
using Platform.Widgets;

namespace Game.UI;

/// <summary>An icon and an amount; without an icon, a text alone.</summary>
public sealed class Price : Component
{
    public Price(Sprite? icon, uint amount, float textSize)
    {
        Icon = Skin.Icon(icon, textSize * 1.6f);
        Amount = new Label("", TextStyles.Outlined(textSize) with { Color = Color.White });
        this.Build(new Row(Icon, Amount).Gap(4));
        Show(icon, amount);
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public void Show(Sprite? icon, uint amount) => Show(icon, StringUtils.CoinFormat(amount));

    public void Show(Sprite? icon, string text)
    {
        Icon.Sprite = icon;
        // Deactivated as well as emptied, so a price without an icon has no blank square.
        Icon.Object.Active = icon is not null;
        Amount.Text = text;
    }
}
