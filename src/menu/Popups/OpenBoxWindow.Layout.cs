/*
 * Lays out the chest screen, with the name and the leave button at the top and the open button
 * with its price at the bottom. Name and price are placeholders until Show fills them for a box.
 */
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.UI.Windows;

public sealed partial class OpenBoxWindow
{
    private readonly RequiredItemWindow _requiredItemWindow;
    private readonly LeaveBoxWindow _leaveBoxWindow;
    /// <summary>
    /// The key and the zero are replaced in Show if the box has a price; otherwise the whole price
    /// is hidden.
    /// </summary>
    private readonly Price _price = Skin.Price(Icons.Key, 0, 42);
    private readonly UIButton _openButton;
    private readonly UIButton _skipButton;
    private readonly Label _nameText;

    public OpenBoxWindow(RequiredItemWindow requiredItemWindow, LeaveBoxWindow leaveBoxWindow)
    {
        (_requiredItemWindow, _leaveBoxWindow) = (requiredItemWindow, leaveBoxWindow);
        var title = Skin.Ribbon("", Palette.Purple, 76);
        // The ribbon's own label is kept so that Show can put the box's name in it.
        _nameText = title.Title;
        Build(
            Skin.BottomShade(420),

            // Giving the chest up sits up here, far from where the buttons that take a reward were a moment ago.
            new Column(
                title,
                new Pane(Skin.Button(Palette.Slate, "Leave it").As(out _skipButton)
                    .Named(MenuNames.Popups.SkipButton)).Height(Skin.RowHeight))
            .Gap(Skin.Gutter).At(Anchor.Top).Margin(Skin.Margin, MainInterface.TopBarHeight + 44),
            Skin.MainButton("OPEN", null, _price).As(out _openButton)
                .Named(MenuNames.Popups.OpenButton).At(Anchor.Bottom).Margin(bottom: 72));
    }
}
