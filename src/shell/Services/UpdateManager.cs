namespace Game.Service;

/// <summary>
/// Drives everything that ticks: one list each frame, another about once a second of the host's real time, at the first
/// frame after it is due. What is on the second list counts the seconds that really passed since its last pass.
/// </summary>
public sealed class UpdateManager : Component, IUpdateManager
{
    private readonly List<IUpdatable> _updatables = [];
    private readonly List<IUpdatable> _updatablesSecond = [];
    private readonly List<IUpdatable> _iteration = [];
    private double _nextSecondPass = Device.SecondsSinceStart + 1;

    public void StartUpdate(IUpdatable updatable) => AddOnce(_updatables, updatable);

    public void StartUpdateSeconds(IUpdatable updatable) => AddOnce(_updatablesSecond, updatable);

    public void StopUpdate(IUpdatable updatable) => _updatables.Remove(updatable);

    public void StopUpdateSeconds(IUpdatable updatable) => _updatablesSecond.Remove(updatable);

    protected override void OnFrame()
    {
        RunPass(_updatables);
        var now = Device.SecondsSinceStart;
        if (TimeUtils.WholeSeconds(now - _nextSecondPass) >= 0)
        {
            // After a pause the next pass is a second away, rather than one a frame to catch up.
            _nextSecondPass = now - _nextSecondPass < 1 ? _nextSecondPass + 1 : now + 1;
            RunPass(_updatablesSecond);
        }
    }

    private static void AddOnce(List<IUpdatable> list, IUpdatable updatable)
    {
        if (!list.Contains(updatable))
        {
            list.Add(updatable);
        }
    }

    /// <summary>Walks a copy, so that whoever joins or leaves during a pass does so from the next one.</summary>
    private void RunPass(List<IUpdatable> list)
    {
        _iteration.Clear();
        _iteration.AddRange(list);
        foreach (var updatable in _iteration)
        {
            try
            {
                updatable.OnUpdate();
            }
            catch (Exception exception)
            {
                ZLog.Print(exception.ToString());
            }
        }
    }
}
