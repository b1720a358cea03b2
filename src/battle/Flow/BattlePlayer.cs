/*
 * Runs a fight as a chain of routines and subscriptions. Init loads the location, follows health,
 * target, wave and status, and plays the opening cinematic; StartBattle then comes at once, or in
 * a chapter when the perks window closes. Health changes lead to CheckVictory. A new wave runs
 * LoadNewWave, which swaps enemies behind a curtain and plays the start again, while a change of
 * status leads to OnFinish. Once BattleStatus is Finished, new targets, victory checks and wave
 * changes are ignored. The external semaphore is held during start cinematics and help.
 */
using Core.Battle;
using Game.Service;
using Game.StateMachine;
using Game.UI;
using Game.UI.Windows;
using Game.View;

namespace Game.Battle;

/// <summary>Drives one fight, wave by wave, from its first cinematic to the finish window.</summary>
public sealed partial class BattlePlayer(
    SceneContext scene, BattleScreen screen, SceneView sceneView, BattleTimer battleTimer,
    ModelContext models, Controller controller) : ViewBehaviour
{
    private const float TimeScaleChangeDuration = 0.1f;
    private const float FirstLookSeconds = 0.5f;
    private const float InfoDelay = 0.25f;
    private const float CollectingSeconds = 3;
    private const float CurtainSeconds = 0.75f;
    private const float LoadingSeconds = 0.25f;

    private readonly PlayerCharacterExperimental _playerCharacter = scene.PlayerCharacterExperimental;
    private readonly UnitsContext _unitsContext = sceneView.UnitsContext;
    private readonly CombatContext _combatContext = sceneView.CombatContext;
    private readonly BattleModel _battleModel = models.Get<BattleModel>();
    private readonly CombatListener _combatListener = models.Get<CombatListener>();
    private readonly ExternalSemaphore _externalSemaphore = models.Get<ExternalSemaphore>();
    private readonly HelpManager _helpManager = models.Get<HelpManager>();
    private readonly FadeCanvas _fadeCanvas = models.Get<FadeCanvas>();
    private string? _lastSceneName;

    public bool IsShowingHelp { get; private set; }

    private Unit Player => _battleModel.PlayerTeam.Units[0];

    private bool IsFinished => _battleModel.BattleStatus.Value == BattleStatus.Finished;

    private IDamageableUnit CurrentEnemy => _unitsContext.CurrentUnit ?? throw new InvalidOperationException("No target");

    /// <summary>
    /// Falls back on the selected unit while the enemy team has no current one; with neither,
    /// CurrentEnemy throws.
    /// </summary>
    private IUnit CurrentEnemyCharacter =>
        _combatContext.GetViewByUnit(_battleModel.EnemyTeam.CurrentUnit.Value ?? CurrentEnemy.UnitModel);

    public void Init()
    {
        screen.PerksWindow.SetOnClose(StartBattle);
        _externalSemaphore.Clear();
        LoadLocation();
        InitScreen();

        // The battle timer compares the health of the current units, and a team without one counts
        // as 0.
        _battleModel.PlayerTeam.CurrentUnit.Value = Player;
        // Subscribed before PrepareWave, so that the target it sets can already reach
        // OnTargetChanged.
        Subscribe(_unitsContext.SelectedUnit, SetTarget);
        Subscribe(_playerCharacter.OnTargetChanged, OnTargetChanged);
        Subscribe(Player.Health, _ => CheckVictory());
        Subscribe(_battleModel.BattleStatus, OnFinish);
        Subscribe(_combatListener.OnWaveChanged, OnWaveChanged);
        Subscribe(_combatListener.OnWavesFinished, _ => _combatListener.State.Value = WaveState.Finished);
        battleTimer.Init(isCampaign: Chapter is not null);

        PrepareWave();
        TweenCore.LookAtForPeriod(CurrentEnemyCharacter.Object, _playerCharacter, FirstLookSeconds);
        Run(WaitAndRelease(PlayStartCamerasAndTurnTimer(enemyOnly: false)));
    }

    private void LoadLocation()
    {
        // Waves that share a location keep its scene; only a different name unloads the old one
        // and loads the new.
        var name = Statics.Get<LocationStatic>(_combatListener.CurrentWave.LocationIndex).Name;
        if (name == _lastSceneName)
        {
            return;
        }

        if (_lastSceneName is not null)
        {
            Scenes.Unload(_lastSceneName);
        }

        Scenes.LoadAdditive(_lastSceneName = name);
    }

    /// <summary>Shows the hero and the camera the new enemies, and keeps him still until the fight starts.</summary>
    private void PrepareWave()
    {
        _playerCharacter.LoadEnemies(_unitsContext, _combatContext);
        SetTarget(CurrentEnemy);
        TakeControlAway();
    }

    private void TakeControlAway()
    {
        _playerCharacter.SetCanControl(false);
        scene.UiFollowTarget.TurnGraphics(false);
        screen.ButtonsPanel.Close();
    }

    /// <summary>
    /// Holds the semaphore for as long as the task runs, with the task itself as the key to
    /// release.
    /// </summary>
    private Routine WaitAndRelease(Routine task)
    {
        _externalSemaphore.Wait(task);
        yield return Wait.For(task);
        _externalSemaphore.Release(task);
    }

    /// <summary>
    /// Opens each wave, the first included. Without a chapter, the clock and the fight start
    /// straight after the cinematic; in a chapter the perks window opens, and closing it calls
    /// StartBattle.
    /// </summary>
    private Routine PlayStartCamerasAndTurnTimer(bool enemyOnly)
    {
        var cinematic = enemyOnly ? Cinematics.WaveStart : Cinematics.BattleStart;
        var targets = new CinematicTargets(_playerCharacter, CurrentEnemyCharacter.Object);
        yield return Wait.For(
            scene.Cameras.CinematicPlayer.Play(cinematic, targets, needToFirstBlend: false, needToLastBlend: true));
        if (Chapter is null)
        {
            battleTimer.Play();
            StartBattle();
        }
        else
        {
            screen.PerksWindow.Open();
        }

        yield return Wait.Seconds(InfoDelay);
        screen.BattleUIView.OpenWindow(BattleWindowType.BattleInfo, openAlone: false);
        screen.Info.PlayerHealthBar.Init(Player);
    }

    /// <summary>
    /// Needed for every wave, since each brings enemies whose health must be followed from then on.
    /// </summary>
    private void StartBattle()
    {
        foreach (var enemy in sceneView.Enemies)
        {
            enemy.LoadData(_playerCharacter, scene.CentralPoint);
            Subscribe(enemy.UnitModel.Health, CheckEnemyDeath);
        }

        SetTarget(CurrentEnemy);
        if (_helpManager.NeedShow(HelpPlacementEnum.FightWindow))
        {
            Run(ShowHelp(HelpPlacementEnum.FightWindow));
        }

        screen.ButtonsPanel.Open();
    }

    private void SetTarget(IDamageableUnit unit)
    {
        // A blow that lands after the time limit must not hand the hero back to the player.
        if (!IsFinished)
        {
            _playerCharacter.ChangeTarget(_combatContext.GetViewByUnit(unit.UnitModel));
        }
    }

    /// <summary>
    /// Keeps the team's current unit in step with the hero's target, as CurrentEnemyCharacter and
    /// the time limit both read it.
    /// </summary>
    private void OnTargetChanged(IUnit target)
    {
        _battleModel.EnemyTeam.CurrentUnit.Value = target.View.Model;
        ShowEnemyName(target.View.Model);
    }

    private Routine ShowHelp(HelpPlacementEnum placement)
    {
        IsShowingHelp = true;
        _externalSemaphore.Wait(_helpManager);
        // The countdown is stopped separately, because no time scale stops it.
        battleTimer.Stop();
        TweenCore.ChangeTimeScaleSmoothly(HelpManager.TimeScaleOnHelpPause, TimeScaleChangeDuration);
        yield return Wait.For(_helpManager.ShowIfNeededTask(placement));

        TweenCore.ChangeTimeScaleSmoothly(1, TimeScaleChangeDuration);
        battleTimer.Play();
        _externalSemaphore.Release(_helpManager);
        IsShowingHelp = false;
    }

    /// <summary>
    /// Blows that leave an enemy standing need no check, while the hero's health is checked at each
    /// change.
    /// </summary>
    private void CheckEnemyDeath(int health)
    {
        if (health <= 0)
        {
            CheckVictory();
        }
    }

    private void CheckVictory()
    {
        if (!IsFinished)
        {
            _battleModel.CheckVictory();
        }
    }

    private void OnWaveChanged(int waveNumber)
    {
        if (!IsFinished)
        {
            Run(LoadNewWave());
        }
    }

    private Routine LoadNewWave()
    {
        TakeControlAway();
        // The state passes through Finished, Loading and Playing. OnFinish reads Loading as a sign
        // that the curtain is down, so it is set before the fade and left only once FadeOut has
        // been called.
        _combatListener.State.Value = WaveState.Finished;
        yield return Wait.Seconds(CollectingSeconds);

        // The pause stops time only a moment after it opens, and the curtain must not fall over it in that moment.
        while (screen.PauseWindow.State == Window.WindowState.Opened)
        {
            yield return Wait.Frame;
        }

        _combatListener.State.Value = WaveState.Loading;
        _fadeCanvas.FadeIn();

        // Real seconds: a press that began before the curtain can still open the pause, and time then stands still behind it.
        yield return Wait.RealSeconds(CurtainSeconds);

        // The swap happens behind the curtain. PrepareWave comes after the characters are
        // arranged, because it targets the unit that is current by then.
        sceneView.ClearEnemies();
        sceneView.ArrangeCharacters();
        PrepareWave();
        LoadLocation();
        yield return Wait.RealSeconds(LoadingSeconds);

        _fadeCanvas.FadeOut();
        _combatListener.State.Value = WaveState.Playing;
        yield return Wait.For(WaitAndRelease(PlayStartCamerasAndTurnTimer(enemyOnly: true)));
    }
}
