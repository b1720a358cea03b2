/*
 * Builds the exploration scene when it is opened under its registered name. Build makes the hero
 * and his camera first, then the level, then the screen controls, and hands the finished pieces to
 * the entry point, which starts play. The orbit, the camera noise and the attack window are each
 * one instance shared by several components.
 */
using Game.UI;
using Game.View;
using Platform.Cameras;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.Exploration;

/// <summary>Lists the exploration's scene, which no step of the game leads to: it is opened by its name.</summary>
public static class ExplorationContent
{
    public const string SceneName = "Exploration";

    /// <summary>
    /// The speed at full push; CharacterMove scales it by the stick, so half a push gives 3.75
    /// units a second.
    /// </summary>
    private const float WalkingSpeed = 7.5f;

    /// <summary>
    /// Behind and above a hero who faces +z, the way the first leg runs, and about 22.6 units from
    /// him.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 15.5f, -16.5f);

    // Above his head, which leaves most of the screen to the road ahead.
    private static readonly Vector3 CameraAim = new(0, 3.8f, 0);

    public static void Register() => Scenes.Register(SceneName, Build);

    private static void Build(Scene scene)
    {
        var stand = new SceneObject("Hero");
        var view = Resources.Create<UnitView>("Units/Knight", stand);
        var orbit = new Orbit(view.Object, CameraOffset);
        var attackWindow = new ButtonAttackWindow();
        var move = view.Object.Add(new CharacterMove(view, scene.Add(new FloatingStick()), WalkingSpeed));
        var (shaker, duelCamera) = AddCamera(scene, orbit, view.Object);
        var hero = new PlayerCharacter(view, move, attackWindow, shaker, duelCamera);
        scene.Add(stand);

        scene.Add(Countryside.Create());
        ExplorationLevel.AddWalls(scene);
        ExplorationLevel.AddTurns(scene, orbit);
        ExplorationLevel.AddCoins(scene);
        var enemies = ExplorationLevel.AddEnemies(scene);
        var exit = ExplorationLevel.AddExit(scene);
        scene.Add(new ExplorationEnemiesView(enemies, view.Object));
        // Added after the coins and enemies, because it searches the scenes for both as it is
        // created and would miss any that came later.
        scene.Add(new TotalCoinsCounter());

        var tally = new CoinTallyView(hero).At(Anchor.TopLeft).Margin(Skin.Margin);
        scene.Add(new Canvas(SortingOrders.Screen, Skin.TopShade(), tally, attackWindow));
        var tutorial = scene.Add(new TutorialStepListener(move));
        // The hero goes in with the enemies because all of them need the effect player. The exit
        // goes in by itself, since its Init takes the chapter, the fade and the items.
        scene.Add(new ExplorationEntryPoint(view, [hero, .. enemies], exit, tutorial, attackWindow));
    }

    private static (CameraShaker, DuelCamera) AddCamera(Scene scene, Orbit orbit, SceneObject hero)
    {
        // Both cameras and the shaker hold this one noise, so a shake shows whichever camera is
        // filming.
        var noise = new CameraNoise(degreesPerGain: 0.13f, frequency: 15);
        scene.Add(new CameraBrain(scene.Add(new Camera())));
        scene.Add(new VirtualCamera { Body = orbit, LookAt = hero, LookOffset = CameraAim, Noise = noise });
        return (scene.Add(new CameraShaker(noise)), scene.Add(new DuelCamera(orbit, noise)));
    }
}
