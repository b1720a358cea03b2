namespace Platform;

/// <summary>A behaviour of a scene object. It runs while it is enabled and its object is live.</summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _wasCreated;
    private bool _hadFirstFrame;

    /// <summary>The object that carries it. A component that was added to none makes its own, named after its type.</summary>
    public SceneObject Object
    {
        get
        {
            if (_object == null)
            {
                CreateObject().Add(this);
            }

            return _object!;
        }
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components with a lower order get their step, frame and late callbacks earlier.</summary>
    public virtual int FrameOrder => 0;

    internal bool HasObject => _object != null;

    internal bool IsListed { get; set; }

    /// <summary>A task belongs to the epoch it was started in, so moving on ends them all.</summary>
    internal int TaskEpoch { get; private set; }

    /// <summary>Lets a component stand for its object wherever a tree of objects is written.</summary>
    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Starts a resumable task and runs its first step at once. The object must be live.</summary>
    public RunningTask Run(Routine routine)
    {
        if (!Object.IsLive)
        {
            Log.Error($"{this} cannot start {routine.GetType().Name}: its object is not live");
            return new RunningTask(this, null);
        }

        var task = new RunningTask(this, routine);
        Runtime.Tasks.Start(task);
        return task;
    }

    public void StopTasks() => TaskEpoch++;

    public override string ToString() => _object == null ? GetType().Name : $"{GetType().Name} on {_object.Path}";

    protected virtual SceneObject CreateObject() => new(GetType().Name);

    /// <summary>Once, when its object first becomes live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step, frame or late callback.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when its object is destroyed, even if it never ran.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner) => _object = _object == null
        ? owner
        : throw new InvalidOperationException($"{this} already has an object; add that object as a child instead");

    /// <summary>Catches up with its object and its switch, calling the hooks that the change owes.</summary>
    internal void Refresh()
    {
        try
        {
            if (!_wasCreated && _object is { IsLive: true })
            {
                _wasCreated = true;
                OnCreate();
            }

            SetRunning(_enabled && _object is { IsLive: true });
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void CallFirstFrame()
    {
        if (!_hadFirstFrame)
        {
            _hadFirstFrame = true;
            OnFirstFrame();
        }
    }

    internal void CallStep() => OnStep();

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    internal void CallDestroy()
    {
        IsDestroyed = true;
        Log.Guard(OnDestroy, this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Runtime.Callbacks.Join(this);
            OnEnable();
        }
        else
        {
            Runtime.Callbacks.NoteLeaver();
            OnDisable();
        }
    }
}
