/*
 * Builds the widgets of the pause window: the menu and two dialogs, one to confirm leaving and one
 * to explain the controls. The constructor hands each button to a field through As(out ...), and
 * Init later gives those buttons their actions. Choice and Instruction build the repeated rows,
 * and DialogWindow wraps a dialog as a window that can be opened and closed by itself.
 */
using Game.View;
using Platform.Painting;
using Platform.Widgets;

namespace Game.UI.Windows;

public sealed partial class PauseWindow
{
    private const float ButtonWidth = 460;

    /// <summary>
    /// The button and window fields are readonly, so they must be assigned in this constructor;
    /// moving the As(out ...) calls to a helper method would not compile.
    /// </summary>
    public PauseWindow()
    {
        // Neither button acts by itself. Init makes Leave load the main menu and Stay close only
        // this dialog, which keeps the pause open.
        _confirmationWindow = new DialogWindow(Skin.Dialog(
            "Leave the fight?",
            Skin.Icon(Icons.Skull, 140),
            Skin.Paragraph("It will count as a defeat."),
            new Row(
                Skin.RedButton("Leave").As(out _returnToMainMenuButton).Named(BattleNames.Pause.ReturnToMenuButton).FillWidth(),
                Skin.GoButton("Stay").As(out _closeConfirmationWindow).Named(BattleNames.Pause.StayButton).FillWidth())
            .Gap(Skin.Gutter).FillWidth())).Named(BattleNames.Pause.ConfirmationWindow);

        // The close button comes from Skin.Dialog through its out argument, so it needs no As
        // here.
        _instructionsWindow = new DialogWindow(Skin.Dialog(
            "How to fight",
            out _instructionsCloseButton,
            new Column(
                Instruction(Icons.Move, Palette.Blue, "Move", "Drag anywhere. Up leads to your target."),
                Instruction(Icons.Attack, Palette.Orange, "Strike", "Tap. Keep tapping for a series of blows."),
                Instruction(Icons.Roll, Palette.Slate, "Roll", "Swipe to get off the red ground in time."),
                Instruction(Icons.Block, Palette.Slate, "Block", "Hold still to soften the blows you take."),
                Instruction(Icons.ComboCross, Palette.Purple, "Combos", "Your blows charge them. Tap one when it shines."),
                Instruction(Icons.Potion, Palette.Green, "Potion", "It heals you once a fight."))
            .Gap(10).FillWidth())).Named(BattleNames.Pause.InstructionsWindow);

        // Both dialogs must exist before this call, as they become part of this window's content
        // along with the menu.
        Build(
            Skin.Dimmer(Skin.Dialog(
                "PAUSE",
                Choice(Palette.Green, Icons.Play, "Resume").As(out _closeButton).Named(BattleNames.Pause.ResumeButton),
                Choice(Palette.Blue, Icons.Question, "How to fight").As(out _instructionsOpenButton)
                    .Named(BattleNames.Pause.InstructionsButton),
                Choice(Palette.Red, Icons.Home, "Main menu").As(out _openConfirmationWindow)
                    .Named(BattleNames.Pause.LeaveButton))),
            _confirmationWindow,
            _instructionsWindow);
    }

    /// <summary>
    /// The right margin of 52 matches the icon's width, so the text has equal room taken on either
    /// side. The button's own text stays empty because the label is passed as content.
    /// </summary>
    private static UIButton Choice(Ramp ramp, Sprite icon, string text) =>
        Skin.Button(ramp, "", Skin.Icon(icon, 52), Skin.ButtonText(text, ramp).FillWidth().Margin(right: 52)).Width(ButtonWidth);

    /// <summary>
    /// The text column fills what the medal of 92 leaves of the row, which gives the wrapped text a
    /// width to break at.
    /// </summary>
    private static Column Instruction(Sprite icon, Ramp ramp, string title, string text) => Skin.Well(new Row(
            Skin.Medal(ramp, Palette.Steel, 92, Skin.Icon(icon, 66)),
            new Column(
                Skin.Value(title).Colored(Palette.Highlight).Left(),
                Skin.Text(text, TextStyles.Plain(22)).Wrapped().Left()).FillWidth())
        .Gap(Skin.Margin).FillWidth());

    /// <summary>A dialog without the popup's opening animation, which needs game time.</summary>
    private sealed class DialogWindow : Window
    {
        public DialogWindow(Component dialog) => Build(Skin.Dimmer(dialog));
    }
}
