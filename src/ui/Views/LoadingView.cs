using Platform.Widgets;

namespace Game.View;

/// <summary>Shows a warning on a loading screen.</summary>
public sealed class LoadingView(Label loadingWarning) : Component
{
    public void SetWarning(string text) => loadingWarning.Text = text;
}
