namespace Game.Service;

/// <summary>Drives everything that ticks: one list each frame, another once per counted second.</summary>
public sealed class UpdateManager : Component, IUpdateManager
{
    private readonly List<IUpdatable> _updatables = [];
    private readonly List<IUpdatable> _updatablesSecond = [];
    private readonly List<IUpdatable> _iteration = [];
    private float _secondCounter;

    public void StartUpdate(IUpdatable updatable) => AddOnce(_updatables, updatable);

    public void StartUpdateSeconds(IUpdatable updatable) => AddOnce(_updatablesSecond, updatable);

    public void StopUpdate(IUpdatable updatable) => _updatables.Remove(updatable);

    public void StopUpdateSeconds(IUpdatable updatable) => _updatablesSecond.Remove(updatable);

    protected override void OnFrame()
    {
        RunPass(_updatables);
        _secondCounter += GameTime.Step;
        if (_secondCounter > 1)
        {
            _secondCounter -= 1;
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
