/*
 * Sets up a small scene for trying out a cinematic. Register files the scene's builder and the
 * cinematic's template under their names, and has to run before either is asked for. Build then
 * makes the floor, two enemy figures, a camera rig and the cinematic, and hands them to
 * TestCameraPlayer, which starts the play when it is created.
 */
using Game.Battle;
using Game.Battle.Cameras;
using Game.Service;
using Game.UI;
using Platform.Cameras;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Cinematic;

/// <summary>A bare stage with two figures on which a cinematic can be tried out.</summary>
public sealed class CinematicTestScene : SceneEntryPoint
{
    public const string Name = "TestCinematic";
    public const string SkillPath = "Cinematic/TestSkill1";

    private const int Stone = 0x8C8FA8;

    public override void OnLoad(ModelContext modelContext, Controller controller) => modelContext.Get<FadeCanvas>().FadeOut();

    internal static void Register()
    {
        Scenes.Register(Name, Build);
        // Three timers go with three shots: the first two join them, and 0.6 serves both the way
        // in and the way out.
        Resources.RegisterTemplate(SkillPath, () => new CameraPlayer(
            [
                Cinematics.Shot(CameraTargetType.Attacker, 1, new(60, 10, 2), new(30, 9, 3), Curve.EaseInOut),
                Cinematics.Shot(CameraTargetType.Both, 2, new(60, 17, 4), new(130, 17, 6), Curve.EaseInOut),
                Cinematics.Shot(CameraTargetType.Defender, 1, new(130, 10, 3), new(155, 9, 2), Curve.EaseInOut),
            ],
            0.5f, 0.5f, 0.6f));
    }

    private static void Build(Scene scene)
    {
        var floor = Finish.Scenery.Mesh("Stage", () => Shapes.Lathe(Stone, 32, (15, -1), (15, 0)));
        var stage = new SceneObject("Stage", new MeshRenderer(floor) { IsScenery = true, CastsShadow = false });
        var attacker = Resources.Load<Template>(EnemyKind.Orc.TemplatePath()).Create(stage);
        var defender = Resources.Load<Template>(EnemyKind.Skeleton.TemplatePath()).Create(stage);
        (attacker.Position, defender.Position) = (new Vector3(0, 0, -2.5f), new Vector3(0, 0, 2.5f));
        // The two stand 5 apart with the origin midway, which is where Init will put the
        // cinematic. Only the defender is turned here; the attacker keeps the facing he was
        // created with.
        defender.LookAt(attacker.Position);

        var rig = new CameraRig();
        // The fight camera is set on the pair before the play begins, since the rig's near camera
        // is handed over below as the view to return to.
        rig.BattleCamera.CutTo(attacker, defender);
        var cinematic = Resources.Create<CameraPlayer>(SkillPath, stage);
        scene.Add(
            stage, rig, new TestCameraPlayer(rig.Brain, rig.NearCamera, cinematic, new(attacker, defender)),
            new BrainInitializer(), new CinematicTestScene());
    }
}

/// <summary>Plays a cinematic with both its blends as soon as its scene stands.</summary>
public sealed class TestCameraPlayer(
    CameraBrain brain, VirtualCamera baseCamera, CameraPlayer cameraPlayer, CinematicTargets targets) : Component
{
    protected override void OnCreate()
    {
        // Init has to come before the play, which throws when it finds no brain and base camera.
        cameraPlayer.Init(brain, targets.Attacker, targets.Defender, baseCamera);
        Run(cameraPlayer.PlayCinematic(needToFirstBlend: true, needToLastBlend: true));
    }
}

/// <summary>Puts the test cinematic into its scene without playing it.</summary>
public sealed class BrainInitializer : Component
{
    /// <summary>
    /// Init is not called on this one, so it has no characters and PlayCinematic would throw if it
    /// were run.
    /// </summary>
    protected override void OnCreate() => Resources.Create<CameraPlayer>(CinematicTestScene.SkillPath, Object);
}
