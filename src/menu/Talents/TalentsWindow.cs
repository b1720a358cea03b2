/*
 * Runs the talents page: Init gives each row its talent and follows the point count, while the
 * open and close hooks report the click and drive the help queue.
 */
using Game.Service.Help;

namespace Game.View;

/// <summary>The screen on which talent points are spent and taken back.</summary>
public sealed partial class TalentsWindow : Window
{
    /// <summary>
    /// Null until Init; the open and close hooks skip the help while it is.
    /// </summary>
    private HelpQueue? _helpQueue;

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    public void Init(Talents talents, Items items, Controller controller, HelpQueue helpQueue)
    {
        _helpQueue = helpQueue;
        _closeButton.SetOnClick(Close);
        _resetTalentsButton.SetOnClick(() => ShowResetPopup(talents));
        // Zip stops at the shorter side, so with six views and five talents the sixth view would
        // never be filled.
        foreach (var (view, talent) in _talentItemViews.Zip(talents.TalentArray))
        {
            view.Init(talent, items, controller);
        }

        Subscribe(items.GetItem(ItemType.TalentPoint).Count, count => _talentsPointsText.Text = $"{count}").Update();
        _resetPopup.Init(items, controller);
    }

    protected override void OnOpen()
    {
        ButtonClicks.Report("talents");
        _helpQueue?.Arrive(HelpPlacementEnum.TalentsWindow, Object);
    }

    protected override void OnClose()
    {
        ButtonClicks.Report("close_button");
        Object.Active = false;
        _helpQueue?.TryShow();
    }

    private void ShowResetPopup(Talents talents)
    {
        // Level 1 means that nothing is spent: levels 1, 1 and 2 open the dialog, while all at 1
        // brings only the message.
        if (talents.TalentArray.Any(talent => talent.Level.Value > 1))
        {
            _resetPopup.Open();
        }
        else
        {
            _infoPopupWindow.Init("No talents to reset");
        }
    }
}
