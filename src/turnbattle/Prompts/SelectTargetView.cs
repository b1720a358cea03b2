/*
 * Shows a button when the player is asked for a target. One click sends two commands, first the
 * target and then the skill, and hides the button again.
 */
using Core.Command;
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The button with which the player takes the marked unit as his target.</summary>
public sealed class SelectTargetView : ViewBehaviour
{
    private readonly UIButton _button = Skin.MainButton("Select target", Icons.Attack).Named(TurnBattleNames.TargetButton);

    public SelectTargetView()
    {
        Build(new Pane(_button));
        Object.Active = false;
    }

    public void Init(Controller controller, BattleModel battleModel)
    {
        Subscribe(battleModel.UserEvents.OnSelectTarget, _ => Object.Active = true);
        // Hides the button on a change of status too, in case the battle ends before he has
        // clicked.
        Subscribe(battleModel.BattleStatus, _ => Object.Active = false);
        _button.SetOnClick(() =>
        {
            controller.Execute(nameof(SelectTargetCommand), battleModel.AvailableUnits.Value[0]);
            // The skill is the first one of the last unit in the order, or null if there is no
            // such unit.
            controller.Execute(nameof(SelectSkillCommand), battleModel.UnitOrder.LastUnit.Value?.Skills[0]);
            Object.Active = false;
        });
    }
}
