namespace Core.Service;

/// <summary>Counts per-second passes down to zero and calls back on the pass after that.</summary>
public sealed class FeatureTimer : IFeatureTimer, IUpdatable
{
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

    public void Init(string featureName, int cooldown, FeatureStatus defaultStatus, IUpdateManager updateManager)
    {
        _featureName = featureName;
        _cooldown = cooldown;
        Status.Value = defaultStatus;
        SecondsLeft.Value = cooldown;
        _updateManager = updateManager;
        updateManager.StartUpdateSeconds(this);
        Play();
    }

    public void SetOnReset(Action action) => _onReset = action;

    public void Play() => _isUpdating = true;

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

        if (_expired)
        {
            SecondsLeft.Value = _cooldown;
            _expired = false;
        }

        if (SecondsLeft.Value > 0)
        {
            SecondsLeft.Value--;
            return;
        }

        if (ResetTimeBeforeUpdate)
        {
            SecondsLeft.Value = _cooldown;
        }
        else
        {
            _expired = true;
        }

        _onReset?.Invoke();
    }

    public override string ToString() => _featureName;
}
