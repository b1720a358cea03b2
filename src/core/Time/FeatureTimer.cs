namespace Core.Service;

/// <summary>
/// Counts seconds down to zero and calls back on the second after that. It counts the seconds that its clock has moved
/// on at each per-second pass, so a slow frame or a pause costs it nothing.
/// </summary>
public sealed class FeatureTimer : IFeatureTimer, IUpdatable
{
    private double _countedUntil;
    private string _featureName = "";
    private int _cooldown;
    private Action? _onReset;
    private bool _expired;
    private bool _isUpdating;
    private IUpdateManager? _updateManager;

    public Field<FeatureStatus> Status { get; } = new();

    public Field<int> SecondsLeft { get; } = new();

    /// <summary>True refills the countdown before the callback; false lets the callback see it at zero.</summary>
    public bool ResetTimeBeforeUpdate { get; set; } = true;

    /// <summary>Counts game seconds, which stop with the frames, instead of the host's real seconds: a fight's limit does.</summary>
    public bool KeepsGameTime { get; init; }

    private double ClockNow => KeepsGameTime ? GameTime.RealNow : Device.SecondsSinceStart;

    public void Init(string featureName, int cooldown, FeatureStatus defaultStatus, IUpdateManager updateManager)
    {
        _featureName = featureName;
        _cooldown = cooldown;
        Status.Value = defaultStatus;
        SecondsLeft.Value = cooldown;
        _updateManager = updateManager;
        updateManager.StartUpdateSeconds(this);
        _countedUntil = ClockNow;
        _isUpdating = true;
    }

    public void SetOnReset(Action action) => _onReset = action;

    /// <summary>Counts on from now: the time it stood still is not counted.</summary>
    public void Play()
    {
        if (!_isUpdating)
        {
            _countedUntil = ClockNow;
            _isUpdating = true;
        }
    }

    public void Stop() => _isUpdating = false;

    public void SetSecondsLeft(int secondsLeft) => SecondsLeft.Value = secondsLeft;

    public void Dispose()
    {
        _updateManager?.StopUpdateSeconds(this);
        _onReset = null;
    }

    public void OnUpdate()
    {
        if (!_isUpdating)
        {
            return;
        }

        var seconds = (int)TimeUtils.WholeSeconds(ClockNow - _countedUntil);
        if (seconds <= 0)
        {
            return;
        }

        _countedUntil += seconds;

        // However many periods went by, the owner hears of one end; the seconds after it count into the next period.
        while (seconds > 0 && _isUpdating && CountDown(ref seconds))
        {
            _onReset?.Invoke();
            seconds %= _cooldown + 1;
        }
    }

    /// <summary>Takes seconds off as one pass a second would, up to the end of a period; true when it got there.</summary>
    private bool CountDown(ref int seconds)
    {
        while (seconds > 0)
        {
            if (_expired)
            {
                SecondsLeft.Value = _cooldown;
                _expired = false;
            }

            if (SecondsLeft.Value > 0)
            {
                var taken = Math.Min(seconds, SecondsLeft.Value);
                SecondsLeft.Value -= taken;
                seconds -= taken;
                continue;
            }

            seconds--;
            if (ResetTimeBeforeUpdate)
            {
                SecondsLeft.Value = _cooldown;
            }
            else
            {
                _expired = true;
            }

            return true;
        }

        return false;
    }

    public override string ToString() => _featureName;
}
