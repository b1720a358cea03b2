using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>A short message that its button or a tap beside it dismisses.</summary>
public sealed class InfoPopupWindow : PopUp
{
    private readonly Label _text = Skin.Heading().Wrapped();

    public InfoPopupWindow()
    {
        Build(Skin.Dialog(Skin.Ribbon("Notice", Palette.Blue),
            _text.Margin(0, Skin.Margin),
            Skin.BlueButton("OK").As(out var closeButton).Named("CloseButton")));
        closeButton.SetOnClick(Dismiss);
        Dimmer.Clicked += Dismiss;
    }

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
