using Platform.Physics;

namespace Platform;

/// <summary>One run of the application: a host starts it, turns its frames and stops it.</summary>
public static class Runtime
{
    private static Host? _host;

    public static Host Host => _host ?? throw new InvalidOperationException("The runtime has not been started");

    public static bool IsRunning => _host != null;

    public static bool IsPaused => State.IsPaused;

    /// <summary>Set once the application has asked its host to end it.</summary>
    public static ExitRequest? Exit => State.Exit;

    /// <summary>Counts the runs of this process, so that per-run state knows when it is stale.</summary>
    internal static int Generation { get; private set; }

    /// <summary>The components whose frame callbacks run, in their order.</summary>
    internal static FrameCallbacks Callbacks => State.Callbacks;

    /// <summary>The resumable tasks that are running.</summary>
    internal static TaskRunner Tasks => State.Tasks;

    private static RunState State => PerRun<RunState>.Value;

    public static event Action<bool> PauseChanged
    {
        add => State.PauseChanged += value;
        remove => State.PauseChanged -= value;
    }

    /// <summary>Raised on an orderly stop, while every scene still stands.</summary>
    public static event Action Closing
    {
        add => State.Closing += value;
        remove => State.Closing -= value;
    }

    /// <summary>Begins a clean run; whatever an earlier run left behind is dropped unannounced.</summary>
    public static void Start(Host host)
    {
        Generation++;
        _host = host;
        GameTime.Reset();
    }

    public static void Frame()
    {
        if (IsPaused)
        {
            return;
        }

        var (callbacks, tasks) = (Callbacks, Tasks);

        GameTime.BeginFrame();
        Input.BeginFrame();
        Widgets.Pointer.Dispatch();

        while (GameTime.TakeOwedStep())
        {
            callbacks.Step();
            GameTime.CountStep();
            Contacts.Step();
            tasks.ResumeAfterStep();
        }

        callbacks.Frame();
        tasks.ResumeAfterFrame();
        Animation.Animator.AdvanceAll();
        callbacks.LateFrame();
        Widgets.Canvas.LayOutAll();
        Scenes.EndFrame();
    }

    public static void SetPaused(bool paused)
    {
        if (State.IsPaused != paused)
        {
            State.IsPaused = paused;
            Log.Guard(() => State.PauseChanged?.Invoke(paused));
        }
    }

    /// <summary>Asks the host to end the application after this frame. The first request holds.</summary>
    public static void RequestExit(int code = 0, string? message = null) => State.Exit ??= new ExitRequest(code, message);

    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        Log.Guard(() => State.Closing?.Invoke());
        Scenes.UnloadAll();
        _host = null;
    }

    private sealed class RunState : PerRunHolder
    {
        public bool IsPaused;
        public ExitRequest? Exit;
        public Action<bool>? PauseChanged;
        public Action? Closing;
        public readonly FrameCallbacks Callbacks = new();
        public readonly TaskRunner Tasks = new();
    }
}

/// <summary>How the application wants to end: an exit code and, for a failure, one sentence for the player.</summary>
public sealed record ExitRequest(int Code, string? Message);
