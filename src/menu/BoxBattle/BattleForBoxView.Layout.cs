/*
 * Creates the widgets that Init later fills with data, laying the win counter over the mode's
 * button and giving the series view to the preview.
 */
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.BoxBattlePreview;

public sealed partial class BattleForBoxView
{
    private readonly UIButton _showPreviewButton = Skin.ModeButton(Icons.BoxBattle, "Box Battle")
        .Named(MenuNames.Versus.OpenButton);
    private readonly FightBoxView _counter = new();
    /// <summary>
    /// Shown inside the preview but kept here as well, because Init has to hand it the model.
    /// </summary>
    private readonly BoxSeriesView _series = new();
    private readonly RequiredItemWindow _requiredItemWindow;

    public BattleForBoxView(RequiredItemWindow requiredItemWindow)
    {
        _requiredItemWindow = requiredItemWindow;
        Preview = new BattleForBoxPreview("BOX BATTLE", _series).Named(MenuNames.Versus.BoxBattlePreview);
        Build(_showPreviewButton.Holding(_counter));
    }

    /// <summary>Belongs among the menu's windows.</summary>
    public BattleForBoxPreview Preview { get; }
}
