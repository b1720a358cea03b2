/*
 * Lays out the talents page: the point count and the reset button on top, one row for each talent
 * below. The reset dialog and the info popup are built as further children after the page.
 */
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.View;

public sealed partial class TalentsWindow
{
    /// <summary>
    /// The order matters, because Init pairs these views with the talent array by position. The
    /// characteristic given here only picks the number format, so a view out of place would show a
    /// talent's value in the wrong format and beside the wrong description.
    /// </summary>
    private readonly TalentItemView[] _talentItemViews =
    [
        new(CharacteristicType.Health, "Maximum health"),
        new(CharacteristicType.Damage, "Damage dealt"),
        new(CharacteristicType.Defence, "Armour strength"),
        new(CharacteristicType.Dodge, "Dodge chance"),
        new(CharacteristicType.Crit, "Critical chance"),
        new(CharacteristicType.CritDamagePercent, "Critical damage"),
    ];

    private readonly Label _talentsPointsText = Skin.GoldText(size: 60).Left().Named(MenuNames.Talents.Points);
    private readonly UIButton _resetTalentsButton = Skin.BlueButton("Reset", Skin.Icon(Icons.Refresh, 44))
        .Named(MenuNames.Talents.ResetButton);
    private readonly InfoPopupWindow _infoPopupWindow = new();
    private readonly ResetTalentsWindow _resetPopup;
    private readonly UIButton _closeButton;

    public TalentsWindow(RequiredItemWindow requiredItemWindow)
    {
        // Made here and not in a field initializer, because it needs the constructor's argument.
        _resetPopup = new ResetTalentsWindow(requiredItemWindow);
        Build(
            Skin.Page("TALENTS", out _closeButton,
                Skin.OrnatePanel(new Row(
                    new Pane(Skin.Glow(Palette.Purple.Light, 170), Skin.Icon(Icons.TalentPoint, 104)),
                    new Column(Skin.Hint("Talent points").Left(), _talentsPointsText).Gap(-6).FillWidth(),
                    _resetTalentsButton).Gap(Skin.Gutter).FillWidth()).Padding(32, 24),
                Skin.Panel([.. _talentItemViews.Select(view => view.FillHeight())]).Gap(8).Fill()).Named(MenuNames.Page),
            _resetPopup,
            _infoPopupWindow);
    }
}
