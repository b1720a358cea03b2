namespace Core.Service;

/// <summary>A countdown to a wall-clock moment: after a pause it asks its owner to work out the time left again.</summary>
public sealed class SynchronizedTimer(IFeatureTimer featureTimer, Action<IFeatureTimer> correction) : IFeatureTimer, IUpdatable
{
    private static readonly TimeSpan AcceptableLag = TimeSpan.FromSeconds(3);

    private DateTimeOffset _dateTime;
    private bool _isUpdating;
    private IUpdateManager? _updateManager;

    public Field<FeatureStatus> Status => featureTimer.Status;

    public Field<int> SecondsLeft => featureTimer.SecondsLeft;

    public void Init(string featureName, int cooldown, FeatureStatus defaultStatus, IUpdateManager updateManager)
    {
        // Registered second, so that a pass counts down first and the correction has the last word.
        featureTimer.Init(featureName, cooldown, defaultStatus, updateManager);
        _updateManager = updateManager;
        updateManager.StartUpdateSeconds(this);
        Play();
    }

    public void SetOnReset(Action action) => featureTimer.SetOnReset(action);

    public void Play()
    {
        featureTimer.Play();
        _isUpdating = true;
    }

    public void Stop()
    {
        featureTimer.Stop();
        _isUpdating = false;
    }

    public void SetSecondsLeft(int secondsLeft) => featureTimer.SetSecondsLeft(secondsLeft);

    public void Dispose()
    {
        if (_updateManager is null)
        {
            return;
        }

        _updateManager.StopUpdateSeconds(this);
        featureTimer.Dispose();
        _updateManager = null;
    }

    public void OnUpdate()
    {
        if (!_isUpdating)
        {
            return;
        }

        if (Device.Now - _dateTime > AcceptableLag)
        {
            correction(featureTimer);
        }

        _dateTime = Device.Now;
    }
}
