/*
 * Assembles the fight's interface on two canvases, one for the HUD and one for the windows. The
 * hero brings his own counters and buttons, which are placed here beside the views made by this
 * class. BattleUIView gets the info and finish windows to open and close; the perks and pause
 * windows are outside its reach.
 */
using Game.Battle.Perks;
using Game.StateMachine;
using Game.UI;
using Game.UI.Windows;
using Game.View;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>The fight's whole interface, from the HUD at the bottom to the pause window on top.</summary>
public sealed class BattleScreen : Component
{
    public BattleScreen(PlayerCharacterExperimental hero)
    {
        Info = new BattleInfoWindow(hero.Controls.Counters);
        ButtonsPanel = hero.Controls.Buttons;
        // Info has to be made first, since the array of windows is filled from its value at this
        // point.
        BattleUIView = new BattleUIView(FinishView.EndButton, Info, FinishView);
        Object.AddChildren(
            new Canvas(SortingOrders.Screen, Info, ButtonsPanel, PerksWindow.ChosenPerkNotice).Named(BattleNames.Hud),
            new Canvas(
                SortingOrders.Windows,
                PerksWindow,
                PauseButton.At(Anchor.TopRight).Margin(Skin.Margin),
                FinishView,
                PauseWindow).Named(BattleNames.Windows));
    }

    public BattleUIView BattleUIView { get; }

    public BattleInfoWindow Info { get; }

    public Window ButtonsPanel { get; }

    public PerksHolderView PerksWindow { get; } = new();

    public UIButton PauseButton { get; } = Skin.IconButton(Icons.Pause).Named(BattleNames.Info.PauseButton);

    public PauseWindow PauseWindow { get; } = new();

    public BattleFinishView FinishView { get; } = new();
}
