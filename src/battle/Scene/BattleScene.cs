/*
 * Registers the battle scene with a builder, so nothing is constructed until that builder is
 * called. The builder then creates the parts in order of need: cameras, hero, target marker,
 * context and screen. SceneLoader comes last because it takes both the context and the screen.
 */
using Game.Battle.Cameras;
using Game.Battle.Perks;
using Game.Service;
using Game.StateMachine;
using Game.UI;
using Game.View.Battle;

namespace Game.Battle;

/// <summary>The scene of every real-time fight. The location is a scene of its own, loaded beside it.</summary>
internal static class BattleScene
{
    public static void Register()
    {
        Resources.RegisterTemplate(PerkView.TemplatePath, () => new PerkView());
        Scenes.Register(SceneNames.Battle, Build);
    }

    private static void Build(Scene scene)
    {
        var cameras = scene.Add(new CameraRig());
        var hero = scene.Add(new PlayerCharacterExperimental(cameras));
        var marker = scene.Add(new TargetMarker(cameras.Camera));
        var context = scene.Add(new SceneContext(scene.Add(new Arena()), cameras, hero, marker.FollowTarget));
        var screen = scene.Add(new BattleScreen(hero));
        // Has to wait for the screen, whose corners and perk notice are the objects handed to the
        // battle camera.
        cameras.BattleCamera.KeepClearOf([.. screen.Info.Corners, screen.PerksWindow.ChosenPerkNotice.Object]);
        scene.Add(hero.Controls.Joystick);
        scene.Add(context.PopupTextSpawner);
        scene.Add(context.ItemsCreator);
        scene.Add(new MusicPlayer(BattleSounds.Music));
        scene.Add(new SceneLoader(context, screen));
    }
}
