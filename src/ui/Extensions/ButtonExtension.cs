using Platform.Widgets;

namespace Game;

/// <summary>Uses a bare pane as a button.</summary>
public static class ButtonExtension
{
    /// <summary>Makes this the pane's only click listener.</summary>
    public static void SetOnClick(this Pane button, Action onClick)
    {
        button.ClearClicked();
        button.Clicked += onClick;
    }
}
