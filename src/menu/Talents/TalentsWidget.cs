/*
 * Puts the talents button on the main menu and ties it to the talent point item. Init makes the
 * badge follow the count, names the button as the target of the item's count view and lets a click
 * open the talents window.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The main menu's way to the talents, marked while there are points to spend.</summary>
public sealed class TalentsWidget : ViewBehaviour
{
    private readonly Image _notify = Skin.Badge().OnCorner(Anchor.TopRight, 36);
    private readonly UIButton _openTalentsButton = Skin.BarButton(Icons.Talents, "Talents").Named(MenuNames.Talents.OpenButton);
    private readonly TalentsWindow _talentsWindow;

    public TalentsWidget(TalentsWindow talentsWindow)
    {
        _talentsWindow = talentsWindow;
        Build(_openTalentsButton.Holding(_notify));
    }

    public void Init(Items items)
    {
        var points = items.GetItem(ItemType.TalentPoint);
        points.CountView.Target = _openTalentsButton;
        // One point is enough to show the badge, and it goes away at 0.
        Subscribe(points.Count, count => _notify.Object.Active = count > 0).Update();
        _openTalentsButton.SetOnClick(_talentsWindow.Open);
    }
}
