/*
 * Lays out portrait, name and might once in the constructor and only refills them in Init, so one
 * view can serve one unit after another.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View.Campaign;

/// <summary>One enemy of a level's preview: its portrait, name and might.</summary>
public sealed class CharacterIconView : ViewBehaviour
{
    public const string TemplatePath = "UI/EnemyItem";

    private const float NameHeight = 56;

    private readonly ItemFrame _portrait = new(Skin.SlotSize);
    /// <summary>
    /// Wraps within the fixed height the constructor gives it, so a long name does not push the
    /// might line down.
    /// </summary>
    private readonly Label _characterName = Skin.Text("", TextStyles.Caption with { Wrap = true });
    private readonly Label _mightText = Skin.Value().Colored(Palette.Highlight);

    public CharacterIconView() => Build(
        new Column(_portrait, _characterName.Height(NameHeight).FillWidth(), Skin.IconText(Icons.Might, _mightText)).FillWidth());

    public static Color GetColorByTier(int tier) => TierColors.GetColorByIndex(tier);

    public void Init(Unit unit)
    {
        _characterName.Text = Translation.Translate(unit.Static.Name);
        _portrait.Icon.Sprite = Resources.Load<Sprite>(unit.Static.IconPath);
        _mightText.Text = $"{unit.Might}";
    }
}
