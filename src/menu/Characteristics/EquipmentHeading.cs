using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>An item's picture beside its name, its rarity and the level it needs.</summary>
internal sealed class EquipmentHeading : Component
{
    private readonly ItemFrame _frame = new(148);
    private readonly Label _name = Skin.Title().Left();
    private readonly Label _rarityText = Skin.Value();
    private readonly Label _requiredLevelText = Skin.Hint().Left();
    private readonly Image _tierImage;

    public EquipmentHeading() => this.Build(new Row(
            _frame,
            new Column(_name, Skin.Streak(_rarityText).As(out _tierImage), _requiredLevelText).Gap(10).FillWidth())
        .Gap(22).FillWidth().Margin(bottom: 8));

    public void Show(EquipmentStatic item, bool isLocked)
    {
        _frame.Show(item);
        _name.Text = Translation.Translate(item.Name);

        // The rarity's own colour would vanish on its band, so the caption takes a light tint of it.
        _tierImage.Color = TierColors.GetColorByRarity(item.Rarity);
        _rarityText.Color = Color.Lerp(_tierImage.Color, Color.White, 0.8f);
        _rarityText.Text = Translation.Translate(TierNames.GetNameByRarity(item.Rarity));

        _requiredLevelText.Text = Translation.Format("Requires level {0}", item.RequiredLevel);
        _requiredLevelText.Color = isLocked ? Palette.Negative : Palette.Muted;
    }
}
