namespace Core.Service;

/// <summary>The game clock in whole unix seconds. It catches up on real time after a pause.</summary>
public sealed class Timer : IUpdatable
{
    private const double CatchUpThreshold = 2;

    private double _lastRealTime = Device.SecondsSinceStart;

    public Timer(int time, IUpdateManager updateManager)
    {
        Time = new Field<int>(time);
        updateManager.StartUpdateSeconds(this);
    }

    public Field<int> Time { get; }

    /// <summary>Carries the seconds that the last pass added.</summary>
    public Event<int> SecondsPassed { get; } = new();

    public void OnUpdate()
    {
        var now = Device.SecondsSinceStart;
        var elapsed = now - _lastRealTime;
        _lastRealTime = now;

        var step = elapsed >= CatchUpThreshold ? (int)elapsed : 1;
        Time.Value += step;
        SecondsPassed.Dispatch(step);
    }
}
