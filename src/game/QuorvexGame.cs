using Game.Cinematic;
using Game.Exploration;
using Game.Service;
using Game.Startup;
using Game.TurnBattle;
using TestSceneScripts;

namespace Game;

/// <summary>What a host calls to start the game.</summary>
public static class QuorvexGame
{
    /// <summary>The scenes that a player may ask to go on to in place of the main menu; the rest need the menu's models.</summary>
    public static IReadOnlyList<string> FirstScenes { get; } =
    [
        ExplorationContent.SceneName, TurnBattleScene.Name, CinematicTestScene.Name, MovementTestScene.SceneName,
        PointerCheck.SceneName,
    ];

    /// <summary>Begins the game in a run that has just been started; the host then turns its frames.</summary>
    /// <param name="firstScene">A scene to go on to in place of the main menu.</param>
    public static void Begin(string? firstScene = null)
    {
        GameContent.Register();
        if (firstScene is not null && !Scenes.Exists(firstScene))
        {
            Runtime.RequestExit(1, $"There is no scene named {firstScene}.");
            return;
        }

        Scenes.Register(SceneNames.Startup, scene => StartupScene.Build(scene, firstScene));
        Scenes.Load(SceneNames.Startup);
    }
}
