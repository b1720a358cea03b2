/*
 * Sets up a hero's battle against monsters and connects its model, stage, screen and players.
 * OnLoad creates the model, casts the stage, adapts the steps of the turn and hands the views what
 * they need, then starts the clock and a routine that waits for the end. One semaphore is shared
 * by the battle player, the director, the attack log and the mini game, so each of the last three
 * can hold up the turns.
 */
using Core.Battle;
using Core.Battle.User;
using Game.Audio;
using Game.Battle;
using Game.Command;
using Game.Service;
using Game.UI;
using static Game.View.UnitView;

namespace Game.TurnBattle;

/// <summary>Hosts a turn battle that leaves the player's progress as it is and ends in the main menu.</summary>
public sealed class TurnBattleScene : SceneEntryPoint
{
    public const string Name = "TurnBattle";

    private const string Location = "Dunes";
    private const int CriticalGameId = 1;
    private const int DefenceGameId = 2;
    private const float SecondsBeforeResult = 1.5f;

    private readonly ExternalSemaphore _semaphore = new();
    private readonly TurnStage _stage = new();
    private readonly TurnScreen _screen;
    private AsyncBattlePlayer? _player;

    private TurnBattleScene()
    {
        _screen = new TurnScreen(_stage);
        Object.AddChildren(_stage, _screen, new MusicPlayer(BattleSounds.Music));
    }

    public static void Register() => Scenes.Register(Name, scene => scene.Add(new TurnBattleScene()));

    public override void OnLoad(ModelContext modelContext, Controller controller)
    {
        var battleModel = Skirmish.Create(modelContext);
        var updateManager = modelContext.Get<UpdateManager>();
        modelContext.SetModel(battleModel);
        Scenes.LoadAdditive(Location);
        // Comes before the director, whose constructor subscribes to the views on the stage.
        _stage.Cast(battleModel);

        var director = new TurnDirector(_stage, _screen, battleModel, _semaphore);
        Object.AddChild(director.Object);
        _player = new AsyncBattlePlayer(battleModel, updateManager, _semaphore);
        var steps = _player.Strategies;
        // The player picks his target himself, in the place where the automatic choice stood. A
        // list without that step would throw here, as the index would be -1.
        steps[steps.FindIndex(step => step is AutoSelectTargetStrategy)] = new UserSelectTargetStrategy();
        // Just before the skill is used: the director's hold then delays the damage until the blow
        // lands.
        steps.Insert(steps.FindIndex(step => step is UseSkillStrategy), director);

        _screen.Init(battleModel, _player.BattleTimer);
        _screen.AttackView.Init(battleModel, _semaphore);
        _screen.SelectView.Init(battleModel, _stage.Views);
        _screen.TargetView.Init(controller, battleModel);
        _screen.MiniGame.Init(_semaphore, controller, updateManager, battleModel.Random, modelContext.Get<HelpManager>());
        _screen.EndButton.SetOnClick(() => controller.Execute(nameof(LoadSceneCommand), SceneNames.MainMenu));
        // The battle only announces the event; the scene picks the record for it and starts the
        // game.
        _ = new EventListener<QuickTimeEvent>(battleModel.BattleEvents.OnQuickTimeEventStarted, PlayMiniGame);

        // Its steps wait for the first critical blow of the player's quick-time event.
        modelContext.Get<HelpManager>().ShowIfNeeded(HelpPlacementEnum.TurnBattle);
        modelContext.Get<FadeCanvas>().FadeOut();
        _player.Play();
        Run(ShowResultWhenOver(battleModel));
    }

    protected override void OnDestroy()
    {
        // Takes the battle player off the update manager, which would otherwise go on calling it.
        _player?.Dispose();
        // The scene may close during slow motion, and the time scale is not its own.
        GameTime.Scale = 1;
    }

    private void PlayMiniGame(QuickTimeEvent gameEvent)
    {
        var record = Statics.Get<QuickTimeEventStatic>(gameEvent.PlayerTurn ? CriticalGameId : DefenceGameId);
        Run(_screen.MiniGame.StartMiniGame(record, gameEvent));
    }

    private Routine ShowResultWhenOver(BattleModel battleModel)
    {
        // The semaphore is awaited too, so that the last blow and its text are finished before the
        // result.
        while (battleModel.BattleStatus.Value != BattleStatus.Finished || _semaphore.NeedWait())
        {
            yield return Wait.Frame;
        }

        var isWin = battleModel.IsPlayerWin();
        // Only survivors cheer; the fallen keep their pose.
        foreach (var winner in battleModel.Winner.Value!.Units.Where(unit => unit.Health.Value > 0))
        {
            _stage.ViewOf(winner).SetAnimationState(AnimationState.Win);
        }

        AudioManager.Instance?.PlaySound(isWin ? BattleSounds.Win : BattleSounds.Lose);
        yield return Wait.Seconds(SecondsBeforeResult);
        var health = battleModel.PlayerTeam.Units[0].Health;
        // Rounds up, so a win with any health left earns a star. If MostStars is 3, 40 of 100
        // health gives 1.2 and so 2 stars; a defeat gives 0.
        _screen.ShowResult(
            isWin ? (int)MathF.Ceiling(CampaignStarsAnimationView.MostStars * (float)health.Value / health.StartValue) : 0);
    }
}
