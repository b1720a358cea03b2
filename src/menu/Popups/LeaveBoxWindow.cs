using Game.View;

namespace Game.UI.Windows;

/// <summary>Asks once more before a chest is left behind, since it cannot be had back.</summary>
public sealed partial class LeaveBoxWindow : PopUp
{
    private Action _leave = () => { };

    public void Ask(Action leave)
    {
        _leave = leave;
        Open();
    }

    private void Leave()
    {
        Close();
        _leave();
    }
}
