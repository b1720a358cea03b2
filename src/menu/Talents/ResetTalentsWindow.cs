/*
 * Wires the reset dialog: a confirm runs the reset command only if the required item window
 * accepts the key count, and the dialog closes either way.
 */
using Core.Command;
using Game.UI;
using Game.UI.Popups;

namespace Game.View;

/// <summary>Asks before keys are paid to take the talent points back.</summary>
public sealed partial class ResetTalentsWindow : PopUp
{
    private readonly RequiredItemWindow _requiredItemWindow;

    public void Init(Items items, Controller controller)
    {
        _closeButton.SetOnClick(Close);
        _confirmButton.SetOnClick(() =>
        {
            // This handler takes no keys itself; it only asks, and leaves the rest to the command.
            if (_requiredItemWindow.Require(items.GetItem(ItemType.Key), ResetTalentPointsCommand.Price))
            {
                controller.Execute(nameof(ResetTalentPointsCommand));
                UISounds.Buy.Play();
            }

            Close();
        });
    }
}
