using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>A button of the main menu that can wear a badge.</summary>
public class Widget : ViewBehaviour
{
    /// <summary>The badge, hidden at first. Put it on the button.</summary>
    protected Image Notify { get; } = Skin.Badge().Hidden();

    public virtual void Init()
    {
    }
}
