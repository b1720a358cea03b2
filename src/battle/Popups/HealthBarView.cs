/*
 * Follows a unit's health with a bar and a number. Init shows the present state at once and
 * subscribes to changes; each change then slides both over 0.4 s, or sets them directly while the
 * object is not live.
 */
using System.Globalization;
using Game.View;
using Platform.Widgets;

namespace Game.UI;

/// <summary>The hero's health bar with its number.</summary>
public sealed class HealthBarView : ViewBehaviour
{
    private const float SlideDuration = 0.4f;

    private readonly Slider _slider;
    private readonly Label _healthPointsText = Skin.Value("");

    public HealthBarView() => Build(_slider = Skin.Bar(Palette.Green, 40, _healthPointsText));

    public void Init(Unit unit)
    {
        // Drops the previous unit's subscription, so a second Init does not leave two units
        // driving one bar.
        ClearSubscriptions();
        Show((float)unit.Health.Value / unit.StartHealth, unit.Health.Value);
        Subscribe(unit.Health, healthPoints => UpdateHealthBar(unit.Health.PreviousValue, healthPoints, unit.HealthPoints));
    }

    private void UpdateHealthBar(int from, int to, int most)
    {
        if (from == to)
        {
            return;
        }

        if (!Object.IsLive)
        {
            Show((float)to / most, to);
            return;
        }

        // Stops a running slide but keeps the bar where it has got to, so a second blow continues
        // from there without a jump. The number restarts at the exact old value.
        Show(_slider.Value, from);
        TweenCore.SlideSmoothly(_slider, (float)to / most, SlideDuration, Curve.EaseOut);
        TweenCore.ChangeIntTextSmoothly(_healthPointsText, from, to, SlideDuration, Curve.EaseOut);
    }

    private void Show(float fill, int healthPoints)
    {
        // Tweens still running would overwrite the values set below.
        _slider.StopTasks();
        _healthPointsText.StopTasks();
        _slider.Value = fill;
        _healthPointsText.Text = healthPoints.ToString(CultureInfo.InvariantCulture);
    }
}
