/*
 * Lays out the settings: two switches, a field for the name and a button to finish. Init gives
 * them their values and actions.
 */
using Game.View;
using Platform.Widgets;

namespace Game.UI.Windows;

public sealed partial class SettingsWindow
{
    private readonly ToggleView _soundToggle = new ToggleView().Named(MenuNames.Popups.SoundToggle);
    private readonly ToggleView _musicToggle = new ToggleView().Named(MenuNames.Popups.MusicToggle);
    /// <summary>
    /// The length limit comes from the shared settings, so the field cannot take a longer name than
    /// they allow.
    /// </summary>
    private readonly TextInput _inputField =
        new(TextStyles.Heading with { MinSize = 20 }) { MaxLength = SharedSettings.LongestName };
    private readonly UIButton _submitButton;
    private readonly UIButton _closeButton;

    public SettingsWindow() => Build(Skin.Dialog("Settings", out _closeButton,
        Skin.Well(Setting(Icons.Sound, "Sound", _soundToggle), Setting(Icons.Music, "Music", _musicToggle)),
        Skin.SectionHeader("Your name"),
        Skin.Inset(
                _inputField.Named(MenuNames.Popups.NameInput).Padding(56, 0).Fill(),
                Skin.Icon(Icons.Pencil).Floating().At(Anchor.Right).Offset(-Skin.Gutter, 0))
            .Height(Skin.RowHeight).FillWidth(),
        Skin.GoButton("Done").As(out _submitButton).Named(MenuNames.Popups.SubmitButton)));

    /// <summary>
    /// The spacer takes up the free width, which pushes the switches to the right edge and lines
    /// them up whatever the length of the caption.
    /// </summary>
    private static Row Setting(Sprite icon, string caption, ToggleView toggle) =>
        new Row(Skin.IconText(icon, Skin.Heading(caption)).Gap(Skin.Gutter), new Spacer(), toggle).FillWidth();
}
