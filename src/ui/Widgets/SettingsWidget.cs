/*
 * Builds one named icon button and binds its click to the Open method of the window it is given.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The cog that opens the settings.</summary>
public sealed class SettingsWidget : ViewBehaviour
{
    private readonly UIButton _openSettingsButton = Skin.IconButton(Icons.Settings).Named(UINames.SettingsButton);

    public SettingsWidget(Window settingsWindow)
    {
        this.Build(_openSettingsButton);
        _openSettingsButton.SetOnClick(settingsWindow.Open);
    }
}
