/*
 * Builds the camera rig of the menu. A side pairs a virtual camera with a dolly, a look target and
 * two paths, one from the main side and one back. The constructor makes four sides: the main and
 * treasure cameras ride on the stage, the campaign and dungeon cameras on the camera targets of
 * their maps. One real camera shows whichever virtual camera has the top priority, through the
 * brain. The flying itself is done by Fly and MoveCameraByTrack, which put a side's dolly on one
 * of its paths and move it along.
 */
using Game.Maps;
using Game.View;
using Platform.Cameras;
using Platform.Rendering;
using Platform.Widgets;

namespace Game;

public sealed partial class MainMenu
{
    /// <summary>
    /// The real camera and the virtual cameras of the sides share this angle, so a change of side
    /// does not zoom.
    /// </summary>
    public const float FieldOfView = 40;

    private const float BlendSeconds = 0.45f;

    private readonly Camera _camera = new() { FieldOfView = FieldOfView, FillsScreen = true };
    private readonly SceneObject _lookTarget = new("LookTarget");
    private readonly Side _main;
    private readonly Side _campaign;
    private readonly Side _treasure;
    private readonly Side _dungeon;
    private readonly UIButton _openCampaignButton;
    private readonly UIButton _openDungeonButton;
    private readonly CampaignWindow _campaignView;
    private readonly CampaignWindow _dungeonView;
    private readonly Group _mainCanvasGroup;

    public MainMenu(MenuStage stage, MainInterface mainInterface, CampaignWindow campaignView, CampaignWindow dungeonView)
    {
        (_campaignView, _dungeonView, _mainCanvasGroup) = (campaignView, dungeonView, mainInterface.Group);
        (_openCampaignButton, _openDungeonButton) = (mainInterface.CampaignButton, mainInterface.DungeonButton);
        _main = new Side(stage, MenuStage.MainEye, MenuStage.MainFocus);
        _treasure = new Side(stage, MenuStage.TreasureEye, MenuStage.TreasureFocus);
        _campaign = SideOf(campaignView.World);
        _dungeon = SideOf(dungeonView.World);
        _main.Noise.AmplitudeGain = CameraShakeAmplitudeGain;
        // Needs the four sides built, since it sets the priority of each. Setting the destination
        // too makes IsOnMainSide true from the start and lets OpenMap through.
        SetCameraActive(_destination = _main);

        _camera.Aim(MenuStage.MainEye, MenuStage.MainFocus).Object.Add(new InvisibleFullscreen());
        Brain = new CameraBrain(_camera) { BlendSeconds = BlendSeconds };
        Object.AddChildren(
            _camera,
            Brain,
            _lookTarget,
            _main.Camera,
            _campaign.Camera,
            _treasure.Camera,
            _dungeon.Camera);
    }

    /// <summary>It belongs over the maps and under the top bar.</summary>
    public CloudWipe Clouds { get; } = new();

    public CameraBrain Brain { get; }

    /// <summary>
    /// The world joins the menu before the side is made, because the side converts its eye to the
    /// carrier's local space at that moment.
    /// </summary>
    private Side SideOf(MapWorld world)
    {
        Object.AddChild(world.Object);
        return new Side(world.CameraTarget, world.Eye, world.Focus);
    }

    /// <summary>One side of the menu: its camera, and the ways between it and the main side.</summary>
    private sealed class Side
    {
        /// <summary>
        /// Nine points make eight steps, so Eased samples at 0, 1/8, 2/8 and on to 1, which keeps
        /// both ends exact.
        /// </summary>
        private const int PathPoints = 9;

        /// <param name="carrier">What the side's camera moves with.</param>
        /// <param name="eye">Where the camera stands while the carrier is at rest.</param>
        /// <param name="focus">What it looks at then.</param>
        public Side(SceneObject carrier, Vector3 eye, Vector3 focus)
        {
            carrier.AddChild(LookTarget);
            LookTarget.Position = focus;
            PathFromMain = new DollyPath(Eased(MenuStage.MainEye, eye));
            // Given in the carrier's space, so the start of the way home moves with a scrolled
            // map. The conversion is done once, here, and expects the carrier at rest.
            PathToMain = new DollyPath(Eased(carrier.ToLocal(eye), carrier.ToLocal(MenuStage.MainEye))) { Space = carrier };
            Dolly = new Dolly(PathToMain);
            Camera = new VirtualCamera { FieldOfView = FieldOfView, Body = Dolly, Noise = Noise, LookAt = LookTarget };
        }

        public VirtualCamera Camera { get; }

        public Dolly Dolly { get; }

        public CameraNoise Noise { get; } = new(degreesPerGain: 0.3f, frequency: 0.12f);

        public SceneObject LookTarget { get; } = new("LookTarget");

        public DollyPath PathFromMain { get; }

        public DollyPath PathToMain { get; }

        /// <summary>
        /// A side being left stays live until the flight arrives, so this tells where the view is,
        /// not where it is heading.
        /// </summary>
        public bool IsLive => Camera.Priority == ActiveCamera;

        /// <summary>
        /// Position 0 of the way home is the side's own eye. A departure leaves the dolly on
        /// another path and the camera looking at the shared target, and this undoes both.
        /// </summary>
        public void Rest() => (Dolly.Path, Dolly.PathPosition, Camera.LookAt) = (PathToMain, 0, LookTarget);

        /// <summary>A dolly passes its points at an even pace, so crowding them at the ends eases the flight.</summary>
        private static Vector3[] Eased(Vector3 from, Vector3 to) =>
            [.. Enumerable.Range(0, PathPoints).Select(i => Vector3.Lerp(from, to, Maths.Smooth(i / (PathPoints - 1f))))];
    }
}
