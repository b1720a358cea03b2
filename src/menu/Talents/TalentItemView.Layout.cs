/*
 * Builds one talent's row: icon, name, description with the current and next value, a level bar,
 * and a square shared by the upgrade button and the mastered mark. Init and ShowLevel fill the
 * parts in later, and ShowLevel leaves just one of the button and the mark active.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

public sealed partial class TalentItemView
{
    private const float ButtonSize = 96;

    private readonly ResourceImage _icon = new(Skin.Icon(null, 128));
    private readonly Label _nameText = Skin.Heading().Left();
    private readonly Label _valueText = Skin.Value().Named(MenuNames.Talents.Value);
    private readonly Label _nextValueText = Skin.Value().Colored(Palette.Positive);
    private readonly Label _levelText = Skin.Caption().Named(MenuNames.Talents.Level);
    private readonly UIButton _upgradeButton = Skin.IconButton(Icons.Plus, Palette.Green, ButtonSize)
        .Named(MenuNames.Talents.UpgradeButton);
    private readonly Image _masteredMark = Skin.Tag("MAX", Palette.Gold);
    /// <summary>
    /// Holds the arrow and the next value together, so that both vanish at once at the top level.
    /// </summary>
    private readonly Row _next;
    private readonly Slider _levelBar;
    /// <summary>
    /// Used for the current and the next value alike, so the two can be compared at a glance.
    /// </summary>
    private readonly string _format;

    public TalentItemView(CharacteristicType raised, string description)
    {
        _format = "+" + CharacteristicView.FormatOf(raised);
        _next = new Row(Skin.Icon(Icons.Forward, 24), _nextValueText).Gap(6);
        _levelBar = Skin.Bar(Palette.Gold, 32, _levelText);
        _upgradeButton.ClickSound = UISounds.Upgrade;
        Build(new ListRow(
            _icon,
            new Column(
                _nameText,
                new Row(Skin.Hint(description).Left().FillWidth(), _valueText, _next).Gap(6).FillWidth(),
                _levelBar.Margin(top: 4)).FillWidth(),
            new Pane(_upgradeButton, _masteredMark).Size(ButtonSize).Margin(6, 0)));
    }
}
