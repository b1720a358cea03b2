namespace Core.Service;

/// <summary>
/// The game clock in whole unix seconds. It keeps to the run's time stamps, which follow the host's real seconds, so it
/// keeps time under load and through a pause, and a change of the machine's date or zone does not move it.
/// </summary>
public sealed class Timer : IUpdatable
{
    private readonly int _offset;

    public Timer(int time, IUpdateManager updateManager)
    {
        _offset = time - TimeUtils.Now;
        Time = new Field<int>(time);
        updateManager.StartUpdateSeconds(this);
    }

    public Field<int> Time { get; }

    /// <summary>Carries the seconds that the last pass added.</summary>
    public Event<int> SecondsPassed { get; } = new();

    public void OnUpdate()
    {
        var step = TimeUtils.ToStamp((long)TimeUtils.Now + _offset) - Time.Value;
        if (step > 0)
        {
            Time.Value += step;
            SecondsPassed.Dispatch(step);
        }
    }
}
