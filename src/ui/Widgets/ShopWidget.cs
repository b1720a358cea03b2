using Game.UI;

namespace Game.View;

/// <summary>The main menu's shop button.</summary>
public sealed class ShopWidget : Widget
{
    public ShopWidget(UIButton button) => this.Build(button.Holding(Notify));
}
