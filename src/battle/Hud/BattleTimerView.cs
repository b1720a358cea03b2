using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Widgets;

namespace Game.Battle;

/// <summary>The countdown of a timed fight.</summary>
public sealed class BattleTimerView : ViewBehaviour
{
    private const int LastSeconds = 10;

    private readonly Label _timer;

    // A fixed width keeps the clock still while the digits change.
    public BattleTimerView() => this.Build(Skin.TimerChip(out _timer, textSize: 28).Width(164));

    public void Init(FeatureTimer timer) => Subscribe(timer.SecondsLeft, UpdateText).Update();

    private void UpdateText(int secondsLeft)
    {
        _timer.Text = StringUtils.MinutesSecondsFormat(secondsLeft);
        _timer.Colored(secondsLeft <= LastSeconds ? Palette.Negative : Palette.Highlight);
    }
}
