using System.Runtime.CompilerServices;
using Core.Command;
using Game;
using Game.Command;
using Game.Service;
using Game.Service.Serialize;
using Game.Startup;

namespace Tests.Driver;

/// <summary>
/// Plays the real game without a window, on a scratch folder and a hand-moved clock.
/// Disposing it fails on any logged error that was not expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>A scene with nothing in it, for what needs the models and the commands but no screen.</summary>
    public const string EmptyScene = "Empty";

    /// <summary>How long something may take to happen before the test fails.</summary>
    private const double Patience = 10;

    private readonly TestRun _run;
    private readonly string? _firstScene;
    private Installer? _installer;

    /// <summary>Prepares a scratch folder; <see cref="Launch"/> then starts the game on it.</summary>
    public GameDriver(string? scene = null, Func<Host, Host>? adjust = null)
    {
        _run = new TestRun(adjust);
        _firstScene = scene;
    }

    /// <summary>Raised after every frame, for whoever draws or measures.</summary>
    public event Action? FramePassed;

    public ManualClock Clock => _run.Clock;

    /// <summary>Every line logged so far, across restarts.</summary>
    public List<string> Lines => _run.Lines;

    /// <summary>Every analytics event sent so far, as its name followed by " argument=value" for each argument.</summary>
    public List<string> Reports { get; } = [];

    public Folder DataFolder => new(_run.Host.DataFolder);

    public ModelContext Context => Installer.Context;

    public Controller Controller => Installer.Controller;

    public LevelState[] ChapterStates => Array.ConvertAll(Get<Campaign>().GetLevels(), chapter => chapter.ChapterState.Value);

    /// <summary>The document that the save file holds now.</summary>
    public DynamicData SavedDocument => new JsonSerializer().Deserialize<DynamicData>(DataFolder.Read(PathUtils.SaveFile) ?? []);

    private Installer Installer => _installer ?? throw new InvalidOperationException("The game has not been launched");

    /// <summary>Starts the game and returns once its first screen has loaded. Without a save it is a new player's.</summary>
    public static GameDriver Start(DynamicData? save = null, string? scene = null, Func<Host, Host>? adjust = null)
    {
        var game = new GameDriver(scene, adjust);
        try
        {
            if (save is not null)
            {
                game.WriteSave(save);
            }

            game.Launch();
            game.ThrowIfAnyError();
            return Runtime.Exit is null ? game : throw new InvalidOperationException(Runtime.Exit.Message);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void WriteSave(DynamicData save) => DataFolder.Write(PathUtils.SaveFile, new JsonSerializer().Serialize(save));

    /// <summary>Starts the game and runs it to its first screen, or its exit. A running game is dropped unsaved.</summary>
    public void Launch()
    {
        Runtime.Start(_run.Host);
        Scenes.Register(EmptyScene, scene => scene.Add(new EmptyEntryPoint()));
        _ = new EventListener<AnalyticsEvent>(AnalyticsFront.OnEvent, Record);
        QuorvexGame.Begin(_firstScene);
        WaitUntil(() => Runtime.Exit is not null || Scenes.IsLoaded(_firstScene ?? SceneNames.MainMenu));
        _installer = Scenes.Find<Installer>();
    }

    /// <summary>Closes the game as its player would, stays away for a while, and starts it again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Stop();
        Clock.Advance(away.TotalSeconds);
        Launch();
    }

    /// <summary>Minimises the game for a while: time passes, but no frames.</summary>
    public void Suspend(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Clock.Advance(away.TotalSeconds);
        Runtime.SetPaused(false);
    }

    public T Get<T>() where T : class => Context.Get<T>();

    public uint Count(ItemType item) => Get<Items>().GetItem(item).Count.Value;

    /// <summary>Runs a command directly, to set a situation up or to test the command itself.</summary>
    public void Execute<TCommand>(params object[] arguments) where TCommand : BaseCommand =>
        Controller.Execute(typeof(TCommand).Name, arguments);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            _run.Frames();
            FramePassed?.Invoke();
        }
    }

    public void Seconds(double seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays for so many real seconds on a machine too slow for more than so many frames a second.</summary>
    public void Seconds(double seconds, int framesPerSecond)
    {
        var lag = 1.0 / framesPerSecond - 1.0 / GameTime.FramesPerSecond;
        for (var frame = 0; frame < (int)Math.Round(seconds * framesPerSecond); frame++)
        {
            Clock.Advance(lag);
            Frames();
        }
    }

    public void WaitUntil(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new TimeoutException($"Waited {seconds} s in vain for {what}");
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.IsLoaded(name), what: $"the scene {name}");

    /// <summary>Loads the main menu, as the end of a fight does, and waits until it has settled that fight.</summary>
    public void ReturnToMenu()
    {
        var mark = Lines.Count;
        Execute<LoadSceneCommand>(SceneNames.MainMenu);
        WaitUntil(() => Lines.IndexOf($"Executing {nameof(PostLoadCommand)}", mark) >= 0, what: "the menu to settle the fight");
    }

    /// <inheritdoc cref="TestRun.ExpectError"/>
    public void ExpectError(string text) => _run.ExpectError(text);

    public void ThrowIfAnyError() => _run.ThrowIfAnyError();

    public void Dispose() => _run.Dispose();

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * GameTime.FramesPerSecond);

    private bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    private void Record(AnalyticsEvent report) =>
        Reports.Add(report.Name + string.Concat(report.Arguments.Select(argument => $" {argument.Key}={argument.Value}")));

    private sealed class EmptyEntryPoint : SceneEntryPoint
    {
        public override void OnLoad(ModelContext modelContext, Controller controller)
        {
        }
    }
}
