namespace Core.Model;

/// <summary>Whether a timed feature may be used.</summary>
public enum FeatureStatus
{
    Ready = 0,
    NotReady = 1,
}

/// <summary>A repeating countdown of whole seconds.</summary>
public interface IFeatureTimer : IDisposable
{
    Field<FeatureStatus> Status { get; }

    Field<int> SecondsLeft { get; }

    /// <summary>Fills the countdown and starts it.</summary>
    void Init(string featureName, int cooldown, FeatureStatus defaultStatus, IUpdateManager updateManager);

    void SetOnReset(Action action);

    void Play();

    void Stop();

    void SetSecondsLeft(int secondsLeft);
}
