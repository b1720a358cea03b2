namespace Platform;

/// <summary>A started resumable task. It ends with its routine, with its owner's object, or when it is stopped.</summary>
public sealed class RunningTask
{
    // A wait of a whole number of frames must not take one more because of rounding.
    private const double Tolerance = 1e-4;

    private readonly Component _owner;
    private readonly int _ownerEpoch;
    private Stack<Routine>? _callers;
    private Routine? _routine;
    private Wait _wait;
    private long _waitingSince;
    private double _due;

    internal RunningTask(Component owner, Routine? routine) =>
        (_owner, _ownerEpoch, _routine) = (owner, owner.TaskEpoch, routine);

    public bool IsDone => _routine == null || _owner.TaskEpoch != _ownerEpoch;

    internal bool IsDueAfterStep => _wait.Kind == WaitKind.Step && GameTime.StepCount > _waitingSince;

    internal bool IsDueAfterFrame => _wait.Kind switch
    {
        WaitKind.Frame => GameTime.Frame > _waitingSince,
        WaitKind.GameSeconds => GameTime.Frame > _waitingSince && GameTime.Now >= _due,
        WaitKind.RealSeconds => GameTime.Frame > _waitingSince && GameTime.RealNow >= _due,
        WaitKind.Task => ((RunningTask)_wait.Other!).IsDone,
        _ => false,
    };

    public void Stop() => _routine = null;

    internal void Resume()
    {
        try
        {
            while (!IsDone && Advance(_routine!))
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    /// <summary>Runs the routine to its next wait, and tells whether the task can go on at once.</summary>
    private bool Advance(Routine routine)
    {
        var waits = routine.MoveNext();
        if (IsDone)
        {
            return false;
        }

        if (!waits)
        {
            _routine = _callers?.Count > 0 ? _callers.Pop() : null;
            return true;
        }

        _wait = routine.Current;
        _waitingSince = _wait.Kind == WaitKind.Step ? GameTime.StepCount : GameTime.Frame;
        _due = (_wait.Kind == WaitKind.RealSeconds ? GameTime.RealNow : GameTime.Now) + _wait.Duration - Tolerance;
        if (_wait.Other is Routine nested)
        {
            (_callers ??= new()).Push(routine);
            _routine = nested;
            return true;
        }

        return _wait.Other is RunningTask { IsDone: true };
    }
}
