/*
 * Connects the switches to the local settings and the name to the shared ones. The switches act at
 * once, while the name is saved by the button or by submitting the field.
 */
using Core.Command;
using Game.Command;
using Game.View;

namespace Game.UI.Windows;

/// <summary>The switches for sound and music, and the player's name.</summary>
public sealed partial class SettingsWindow : PopUp
{
    public void Init(LocalSettings localSettings, SharedSettings sharedSettings, Controller controller)
    {
        _soundToggle.Init(localSettings.SoundEnabled, localSettings.ToggleSound);
        _musicToggle.Init(localSettings.MusicEnabled, localSettings.ToggleMusic);
        Subscribe(sharedSettings.UserName, userName => _inputField.Text = userName);
        _submitButton.SetOnClick(() => SaveSettings(sharedSettings, controller));
        _inputField.Submitted += _ => SaveSettings(sharedSettings, controller);
        _closeButton.SetOnClick(Close);
    }

    /// <summary>
    /// Puts the stored name back in the field, so text that was typed and then abandoned is gone at
    /// the next opening.
    /// </summary>
    protected override void OnOpen() => UpdateSubscriptions();

    private void SaveSettings(SharedSettings sharedSettings, Controller controller)
    {
        // An unchanged name sends no commands, but the window closes all the same.
        if (sharedSettings.UserName.Value != _inputField.Text)
        {
            controller.Execute(nameof(SetUserName), _inputField.Text);
            controller.Execute(nameof(RewriteDynamicCommand));
        }

        Close();
    }
}
