/*
 * Starts the fight when its scene loads: SceneView fills the arena, then a BattlePlayer receives
 * that view and the timer. The perks window is set up before the player's own Init, the pause
 * window after it. The units context and the timer are kept in fields so that OnDestroy can
 * dispose them.
 */
using Core.Battle;
using Game.Service;
using Game.UI;
using Game.View;

namespace Game.Battle;

/// <summary>The entry of the battle scene: it stands the fighters on the arena and hands the fight to its player.</summary>
public sealed class SceneLoader(SceneContext sceneContext, BattleScreen screen) : SceneEntryPoint
{
    private UnitsContext? _unitsContext;
    private BattleTimer? _battleTimer;

    public override void OnLoad(ModelContext modelContext, Controller controller)
    {
        var battleModel = modelContext.Get<BattleModel>();
        _unitsContext = new UnitsContext();
        var sceneView = new SceneView(sceneContext, new CombatContext(), _unitsContext, modelContext, controller);
        sceneView.InitPlayerView();
        // Must precede the arena objects: it empties the combat context before adding the enemies,
        // and would drop hazards already registered there.
        sceneView.ArrangeCharacters();
        sceneView.SpawnArenaObjects();

        _battleTimer = new BattleTimer(battleModel, modelContext.Get<UpdateManager>());
        var battlePlayer = Object.Add(new BattlePlayer(sceneContext, screen, sceneView, _battleTimer, modelContext, controller));
        screen.PerksWindow.Init(
            controller, battleModel.PlayerTeam.Units[0], modelContext.Get<PerksHolder>(), modelContext.Get<VideoProvider>());
        battlePlayer.Init();
        modelContext.Get<FadeCanvas>().FadeOut();

        screen.PauseWindow.Init(
            controller, battleModel, _battleTimer,
            () => battlePlayer.IsShowingHelp || screen.PerksWindow.State == Window.WindowState.Opened);
        screen.PauseButton.SetOnClick(screen.PauseWindow.Open);
    }

    protected override void OnDestroy()
    {
        // Both fields are still null if OnLoad has not run, hence the conditional calls.
        _unitsContext?.Dispose();
        _battleTimer?.Dispose();
    }
}
