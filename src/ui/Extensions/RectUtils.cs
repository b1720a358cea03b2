using Platform.Widgets;

namespace Game.Utils;

/// <summary>Brings things into view.</summary>
public static class RectUtils
{
    /// <summary>Stops the scroll view and puts the target in its middle.</summary>
    public static void ScrollContentToTargetVertical(ScrollView scrollView, Component target)
    {
        scrollView.Stop();
        scrollView.CenterOn(target.Pane);
    }
}
