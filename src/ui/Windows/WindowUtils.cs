using Game.View;

namespace Game.UI.Windows;

/// <summary>Clears the screen before a presentation takes it over.</summary>
public static class WindowUtils
{
    /// <summary>Closes every window whose object is active.</summary>
    public static void CloseAllWindows() => Scenes.FindAll<Window>().ForEach(window => window.Close());
}
