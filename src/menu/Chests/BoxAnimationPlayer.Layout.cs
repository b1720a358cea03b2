/*
 * Assembles the chest's scene and turns animated poses into transforms. The constructor hangs
 * base, lid and light under one body, so that they fall and tilt together, while the dust and the
 * burst stand beside it and stay in place. The animator feeds Pose and raises the events that
 * OnFall and OnOpen answer with sound and particles. The rest of the class fills lid and base with
 * meshes and sets the animator's triggers.
 */
using Game.Audio;
using Game.Chest;
using Game.UI;
using Platform.Animation;
using Platform.Rendering;

namespace Game.View;

public sealed partial class BoxAnimationPlayer
{
    // Turned a little from the eye, so that one of its ends shows.
    private const float Heading = 194;
    private const float LightFromLid = 30;

    private readonly AudioClipData _fallSound = UISounds.ChestFall;
    private readonly AudioClipData _openSound = UISounds.ChestOpen;
    private readonly SceneObject _body = new("Body") { Active = false, LocalRotation = Rotations.Yaw(Heading) };
    private readonly SceneObject _upperChestMeshRoot = new("Lid");
    private readonly SceneObject _lowerChestMeshRoot = new("Base");
    private readonly Particles _dustEffect = ChestEffects.CreateDust();
    private readonly Particles _burstEffect = ChestEffects.CreateBurst();
    private readonly ChestLight _light = new();
    private readonly Animator _boxAnimator;
    private readonly RewardPopup _rewardPopup;
    private readonly MainMenu _mainMenu;

    public BoxAnimationPlayer(RewardPopup rewardPopup, MainMenu mainMenu)
    {
        (_rewardPopup, _mainMenu) = (rewardPopup, mainMenu);
        // Starts disabled; Fall enables it once the camera is on the chest.
        _boxAnimator = Object.Add(new Animator(ChestMotion.Graph, new Rig<ChestPose>(Pose)) { Enabled = false });
        // Any event but OnFall is taken for the opening, so a further event in the motion would
        // need its own case.
        _boxAnimator.EventReached += reached => (reached.Name == ChestMotion.OnFall ? OnFall : (Action)OnOpen)();

        _light.Object.LocalPosition = _burstEffect.Object.LocalPosition = new Vector3(0, (float)ChestModel.RimHeight, 0);
        _body.AddChildren(_lowerChestMeshRoot, _upperChestMeshRoot, _light);
        var place = new SceneObject("ChestPlace") { LocalPosition = MenuStage.ChestPlace };
        place.AddChildren(_body, _dustEffect, _burstEffect);
        Object.AddChildren(place, _light.Shade, rewardPopup.World);
    }

    private void Pose(ChestPose pose)
    {
        _body.LocalPosition = new Vector3(0, pose.Height, 0);
        _body.LocalRotation = Rotations.Euler(0, Heading, pose.Tilt);
        // What the height loses, each of the other axes gains by half, which roughly keeps the
        // volume: a squash of 0.2 scales by 1.1, 0.8 and 1.1.
        _body.LocalScale = new Vector3(1 + pose.Squash / 2, 1 - pose.Squash, 1 + pose.Squash / 2);
        _upperChestMeshRoot.LocalRotation = Rotations.Euler(-pose.Lid, 0, 0);
        // Without _visible the light would stay on over an open lid after the last reward.
        _light.IsOn = pose.Lid > LightFromLid && _visible;
    }
}
