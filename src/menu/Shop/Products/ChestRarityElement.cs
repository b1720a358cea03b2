using Game.UI;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>The chance of one rarity, on a band of its colour.</summary>
public sealed class ChestRarityElement : Component
{
    private readonly Label _text = Skin.Value();
    private readonly Image _rarityBackground;

    public ChestRarityElement() => this.Build(_rarityBackground = Skin.Streak(_text));

    public void Init(Rarity rarity, int percents)
    {
        _text.Text = $"{Translation.Translate(TierNames.GetNameByRarity(rarity))} {percents}%";
        _rarityBackground.Color = TierColors.GetColorByRarity(rarity);
    }
}
