/*
 * Lists the shown buttons whose position is on the screen and where a hit test finds the button
 * itself rather than something covering it.
 */
using Platform.Widgets;

namespace Tests.Proofs;

/// <summary>Finds what a finger could press at this moment.</summary>
internal static class Buttons
{
    public static List<UIButton> InReach() => Scenes.FindAll<UIButton>().FindAll(IsInReach);

    private static bool IsInReach(UIButton button)
    {
        if (!button.Pane.IsShown)
        {
            return false;
        }

        var point = button.Pane.ScreenPosition;
        // Clamping leaves only a point within the screen unchanged.
        return point == Vector2.Clamp(point, Vector2.Zero, Device.ScreenSize)
            && Pointer.HitTest(point)?.Object == button.Object;
    }
}
