/*
 * Puts a button on the main menu that opens the daily bonus window, with a badge that follows the
 * countdown to the next reward.
 */
using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The main menu's way to the daily bonus, marked while a reward is due.</summary>
public sealed class DailyBonusWidget : ViewBehaviour
{
    private readonly Image _notify = Skin.Badge().Offset(-26, -8);
    private readonly UIButton _openDailyButton = Skin.MedalButton(Icons.DailyBonus, "Daily", Palette.Blue);
    private readonly DailyBonusWindow _dailyWindow;

    public DailyBonusWidget(DailyBonusWindow dailyWindow)
    {
        _dailyWindow = dailyWindow;
        Build(_openDailyButton.Named(MenuNames.DailyBonus.OpenButton).Holding(_notify));
    }

    public void Init(DailyBonus dailyBonus)
    {
        // A countdown of 0 or below means that a reward is due: 5 hides the badge, 0 shows it. The
        // window claims by the same test.
        Subscribe(dailyBonus.SecondsLeftToOpen, secondsLeft => _notify.Object.Active = secondsLeft <= 0).Update();
        _openDailyButton.SetOnClick(_dailyWindow.Open);
    }
}
