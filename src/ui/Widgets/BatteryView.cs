/*
 * Shows the charge as a percentage, read again on each notice of the timer that Init subscribes
 * to. With an unknown status or a negative level, Init deactivates the object and does not
 * subscribe.
 */
using Game.UI;
using Game.Utils;
using Platform.Widgets;

namespace Game.View;

/// <summary>The device's charge; it hides itself where there is no battery.</summary>
public sealed class BatteryView : ViewBehaviour
{
    private readonly Label _batteryPowerText = Skin.Caption();
    /// <summary>
    /// No charge from 0 up gives -1 percent, so the first notice fills the label.
    /// </summary>
    private int _oldBatteryLevel = -1;

    public BatteryView() => this.Build(Skin.Chip(Skin.IconText(Icons.Battery, _batteryPowerText)));

    public void Init(Timer timer)
    {
        if (Device.Battery is { Status: BatteryStatus.Unknown } or { Level: < 0 })
        {
            Object.Active = false;
            return;
        }

        Subscribe(timer.SecondsPassed, UpdateBatteryPower);
    }

    private void UpdateBatteryPower(int seconds)
    {
        var level = Device.Battery.Level;
        var percent = MathUtils.ConvertFloatToPercent(level);
        if (percent != _oldBatteryLevel)
        {
            _oldBatteryLevel = percent;
            _batteryPowerText.Text = StringUtils.PercentFormat(level);
        }
    }
}
