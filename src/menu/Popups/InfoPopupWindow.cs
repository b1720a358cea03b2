namespace Game.View;

/// <summary>A short message that its button or a tap beside it dismisses.</summary>
public sealed partial class InfoPopupWindow : PopUp
{
    /// <summary>Whether the player has closed the message since it was last given.</summary>
    public bool IsDismissed { get; private set; }

    /// <param name="message">In English.</param>
    public void Init(string message)
    {
        _text.Text = Translation.Translate(message);
        IsDismissed = false;
        Open();
    }

    private void Dismiss()
    {
        IsDismissed = true;
        Close();
    }
}
