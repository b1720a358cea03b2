using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game;

/// <summary>Tells the player that it is his turn, and marks the units that he may hit until he has chosen.</summary>
public sealed class SelectView : ViewBehaviour
{
    private readonly Ribbon _notify = Skin.Ribbon("Your turn", Palette.Blue).Hidden();

    public SelectView() => Build(new Pane(_notify));

    public void Init(BattleModel battleModel, IReadOnlyList<UnitView> views)
    {
        Subscribe(battleModel.UserEvents.OnSelectTarget, _ => Mark(battleModel.AvailableUnits.Value));
        Subscribe(battleModel.Target, _ => Mark([]));
        Subscribe(battleModel.BattleStatus, _ => Mark([]));

        void Mark(List<Unit> clickable)
        {
            _notify.Object.Active = clickable.Count > 0;
            foreach (var view in views)
            {
                view.IsClickable = clickable.Contains(view.Model);
            }
        }
    }
}
