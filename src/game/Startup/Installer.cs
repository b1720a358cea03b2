using System.Globalization;
using Core.Command;
using Game.Command;
using Game.Saving;
using Game.Service;
using Game.Service.Serialize;
using Game.UI;
using Game.View;

namespace Game.Startup;

/// <summary>Starts the game in a fixed order and hands every scene that follows its models.</summary>
/// <param name="fadeCanvas">The curtain between scenes.</param>
/// <param name="helpCanvas">Where the tutorial is shown.</param>
/// <param name="applicationEvents">The source of pause and resume.</param>
/// <param name="firstScene">A scene to go on to in place of the main menu.</param>
public sealed partial class Installer(
    FadeCanvas fadeCanvas, HelpCanvas helpCanvas, ApplicationEvents applicationEvents, string? firstScene) : Component
{
    private const float SecondsBetweenSignIns = 1;

    public Controller Controller { get; } = new();

    public ModelContext Context { get; } = new();

    protected override void OnFirstFrame() => Run(Startup());

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Runtime.Closing -= SaveOnClosing;
    }

    private Routine Startup()
    {
        // Before anything is read or written, so that a save is never stamped with a time it cannot hold.
        if (!TimeUtils.ClockFitsSave)
        {
            Runtime.RequestExit(1, ClockOutsideSave());
            yield break;
        }

        Scenes.Kept.Add(this);
        Device.KeepScreenAwake = true;
        var updateManager = Scenes.Kept.Add(new UpdateManager());

        yield return Wait.For(LoadStatic());

        // Models resolve their records as they are made, so this is where a missing one comes to light.
        if (Runtime.Exit is not null || !PackagedData.Use(PackagedData.Static, () => RegisterModels(updateManager)))
        {
            yield break;
        }

        InitializeController(Controller, Context);
        Scenes.Loaded += OnSceneLoaded;
        Runtime.Closing += SaveOnClosing;

        yield return Wait.For(TryAuthenticate(Add(new SocialServiceFront())));

        RegisterSignedInModels(updateManager);
        if (firstScene is null)
        {
            Controller.Execute(nameof(LoadGameCommand));
        }
        else
        {
            Run(LoadGameInto(firstScene));
        }
    }

    private static string ClockOutsideSave() => string.Create(
        CultureInfo.InvariantCulture,
        $"Quorvex cannot start because the computer's clock says {Device.Now.UtcDateTime:yyyy-MM-dd HH:mm:ss} UTC, "
        + $"and its save holds dates from {TimeUtils.Earliest.UtcDateTime:yyyy-MM-dd} to "
        + $"{TimeUtils.Latest.UtcDateTime:yyyy-MM-dd HH:mm:ss} UTC; please set the clock right.");

    private static Routine LoadStatic()
    {
        var main = new Result<byte[]>();
        var equipment = new Result<byte[]>();
        yield return Wait.For(PathUtils.LoadStreamingAsset(PackagedData.Static, main));
        yield return Wait.For(PathUtils.LoadStreamingAsset(PackagedData.StaticEquipment, equipment));

        var data = new StaticData();
        if (PackagedData.Use(PackagedData.Static, () => data = Parse(main))
            && PackagedData.Use(PackagedData.StaticEquipment, () => data.Equipments = ParseEquipment()))
        {
            PackagedData.Use(PackagedData.Static, () => Statics.Init(data));
        }

        // Without equipment every save would look damaged, and be put aside for a fault that is not its own.
        EquipmentStatic[] ParseEquipment() =>
            Parse(equipment).Equipments is [_, ..] records ? records : throw new InvalidDataException("There is no equipment");

        static StaticData Parse(Result<byte[]> file) => new JsonSerializer().Deserialize<StaticData>(file.Value ?? []);
    }

    private static Routine TryAuthenticate(SocialServiceFront socialServiceFront)
    {
        var result = new Result<AuthenticateResult>();
        yield return Wait.For(socialServiceFront.TryAuthenticate(result));
        while (result.Value is not { Success: true })
        {
            yield return Wait.Seconds(SecondsBetweenSignIns);
            yield return Wait.For(socialServiceFront.TryAuthenticate(result));
        }
    }

    /// <summary>Asks for the scene in the frame in which loading asks for the menu, so that the menu is never entered.</summary>
    private Routine LoadGameInto(string scene)
    {
        yield return Wait.For(Controller.ExecuteAsync(nameof(LoadGameCommand)));
        if (Runtime.Exit is null)
        {
            Controller.Execute(nameof(LoadSceneCommand), scene);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        var entryPoints = Scenes.FindAll<SceneEntryPoint>(includeInactive: true);
        if (entryPoints.Count == 0)
        {
            throw new InvalidOperationException("Loaded scene without entry point");
        }

        foreach (var entryPoint in entryPoints.Where(entryPoint => entryPoint.Object.Scene == scene))
        {
            entryPoint.OnLoad(Context, Controller);
        }

        var windowManager = Context.Get<WindowManager>();
        foreach (var window in Scenes.FindAll<Window>(includeInactive: true))
        {
            window.SetContext(windowManager);
        }

        foreach (var reaction in Scenes.FindAll<FullscreenAction>(includeInactive: true))
        {
            reaction.SetContext(windowManager);
        }
    }

    private void SaveOnClosing()
    {
        // A victory whose finish window is still open counts; a fight that was still going on, or was settled, does not.
        if (Context.TryGet<BattleModel>(out var battle)
            && battle.BattleStatus.Value == BattleStatus.Finished
            && !battle.IsSettled)
        {
            Controller.Execute(nameof(PostLoadCommand));
        }

        Controller.Execute(nameof(RewriteDynamicCommand));
    }
}
