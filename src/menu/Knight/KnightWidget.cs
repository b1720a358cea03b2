/*
 * Opens the knight screen from the menu bar and keeps the button's badge in step with the hero.
 * Init subscribes one check to both the level and the bag's list, because an item counts as new
 * only once the hero may wear it. A click hides the badge even if new items remain, and the next
 * change of either value runs the check again.
 */
using Game.View;
using Platform.Widgets;

namespace Game.UI;

/// <summary>The main menu's way to the knight screen, marked while there is something new to wear.</summary>
public sealed class KnightWidget : ViewBehaviour
{
    private readonly Image _newItemsNotify = Skin.Badge().OnCorner(Anchor.TopRight, 36).Hidden();
    private readonly UIButton _openKnightButton = Skin.BarButton(Icons.Knight, "Knight").Named(MenuNames.Knight.OpenButton);
    private readonly KnightView _knightView;

    public KnightWidget(KnightView knightView)
    {
        _knightView = knightView;
        Build(_openKnightButton.Holding(_newItemsNotify));
    }

    public void Init(EquipmentBag equipmentBag, HeroProgress heroProgress)
    {
        // An item that needs level 5 raises no badge at level 4, so gaining the level must run the
        // check too.
        Subscribe(heroProgress.Level, _ => RefreshNotify());
        Subscribe(equipmentBag.Equipments, _ => RefreshNotify());
        _openKnightButton.SetOnClick(OnClick);
        RefreshNotify();

        void RefreshNotify() =>
            _newItemsNotify.Object.Active = equipmentBag.Equipments.Value.Exists(item => item.IsNewFor(heroProgress));
    }

    private void OnClick()
    {
        ButtonClicks.Report("knight");
        _newItemsNotify.Object.Active = false;
        _knightView.OpenKnight(null);
    }
}
