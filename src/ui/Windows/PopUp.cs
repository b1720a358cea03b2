using Game.UI;
using Game.UI.Animations;
using Platform.Widgets;

namespace Game.View;

/// <summary>A dialog that springs open over a dimmed screen.</summary>
public abstract class PopUp : Window
{
    private readonly Pane _dialog = new Pane().Fill().Named(UINames.Dialog);
    private readonly UIAnimation _openingAnimation;

    protected PopUp()
    {
        _openingAnimation = _dialog.Object.Add(new PopUpOpeningAnimation(PopUpAnimationSettings.Default));
        CanvasGroup.Add(Dimmer, _dialog);
    }

    /// <summary>Covers the screen behind the dialog and keeps the pointer from it.</summary>
    protected Image Dimmer { get; } = new Image(Palette.Dimmer).Fill().Solid().Named(nameof(Dimmer));

    public override void Open()
    {
        base.Open();
        _openingAnimation.Play();
    }

    public override void Close()
    {
        base.Close();
        _openingAnimation.Stop();
    }

    /// <summary>Puts the content into the part that is animated.</summary>
    protected override void Build(params ReadOnlySpan<Component> content) => _dialog.Add(content);
}
