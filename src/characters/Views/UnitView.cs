using Game.Audio;
using Game.Battle;
using Game.Figures;
using Platform.Animation;

namespace Game.View;

/// <summary>The root of a character: hides its animator behind states and stances, and passes on its clips' events.</summary>
public sealed partial class UnitView : ViewBehaviour
{
    private readonly Animator? _animator;
    private readonly MotionStyle? _style;
    private AudioManager? _audioManager;
    private Unit? _model;
    private bool _manualAnimate;
    private AnimationProfile? _held;

    /// <summary>A unit without a figure to animate.</summary>
    public UnitView() { }

    public UnitView(Skeleton skeleton, MotionStyle style)
    {
        _style = style;
        Skeleton = skeleton;
        Object.AddChild(skeleton.Object);
        _animator = Object.Add(new Animator(UnitGraphs.Of(style), new Rig<FigurePose>(skeleton.Show, pose => pose.Unwound())));
        _animator.EventReached += OnMotionEvent;
    }

    /// <summary>The weapon stance; its value is what the stance parameters are set to.</summary>
    public enum AnimationProfile
    {
        None = 0,
        OneHandedWithShield = 1,
        TwoHanded = 2,
        TwoHandedSword = 3,
        Duals = 4,
        Pike = 5,
        Staff = 6,
        Monster = 7,
    }

    public Animator Animator => _animator ?? throw new InvalidOperationException($"{this} has no figure to animate");

    public Skeleton? Skeleton { get; }

    public Unit Model => _model ?? throw new InvalidOperationException($"{this} has not been given a unit");

    /// <summary>The unit it shows, or none while it has not been given one.</summary>
    public Unit? GivenModel => _model;

    public AnimationProfile Profile { get; private set; }

    public float RunSpeed { get; set; } = 10;

    public SceneObject? StartPoint { get; set; }

    public AudioClipData[] StepSounds { get; init; } = [];

    public RendererBarView? HealthBar
    {
        get;
        init => (field = value)?.Object.SetParent(Object);
    }

    /// <summary>Shown while the unit can be clicked.</summary>
    public SceneObject? SelectIndicator
    {
        get;
        init => (field = value)?.SetParent(Object);
    }

    public bool IsClickable
    {
        set => SelectIndicator?.Active = value;
    }

    public void Init(Unit unitModel, AudioManager? audioManager, bool manualAnimate, bool isMonster)
    {
        _model = unitModel;
        _audioManager = audioManager;
        _manualAnimate = manualAnimate;
        if (isMonster)
        {
            Profile = AnimationProfile.Monster;
            if (_animator != null)
            {
                SetAnimationState(AnimationState.Idle);
            }
        }

        if (HealthBar != null)
        {
            HealthBar.Init(unitModel);
            HealthBar.Object.Active = false;
        }
    }

    public void InitAnimationProfile(int animationProfile)
    {
        Profile = (AnimationProfile)animationProfile;
        HoldInMenu();
    }

    /// <summary>
    /// Shows the menu's poses with the holds of the weapons in the two hands, whoever chooses the stance that he fights in.
    /// </summary>
    public void HoldInMenu(EquipmentBag unitEquipment)
    {
        var left = unitEquipment.Slots[(int)EquipmentSlotType.WeaponLeftHanded].Equipment.Value;
        var right = unitEquipment.Slots[(int)EquipmentSlotType.WeaponRightHanded].Equipment.Value;
        _held = left == null || right == null ? null : StanceOf(left.Static, right.Static);
        HoldInMenu();
    }

    /// <summary>Takes the stance that suits the weapons in the two hands, and stands ready in it.</summary>
    public void InitAnimationProfile(EquipmentBag unitEquipment)
    {
        var left = unitEquipment.Slots[(int)EquipmentSlotType.WeaponLeftHanded].Equipment.Value;
        var right = unitEquipment.Slots[(int)EquipmentSlotType.WeaponRightHanded].Equipment.Value;
        if (_manualAnimate || left == null || right == null)
        {
            return;
        }

        Profile = ProfileOf(left.Static, right.Static);
        HoldInMenu();
        if (_style == MotionStyle.Opponent)
        {
            // The fight gives every enemy the first stance, so an opponent keeps the moves of his weapons in his graph.
            Animator.Graph = UnitGraphs.OfOpponent((int)Profile);
        }

        StopStandingAndRunning();
        Animator.SetInt(UnitParameters.Idle, (int)Profile);
    }

    protected override void OnCreate() => _animator?.SetFloat(UnitParameters.Offset, Chance.Value);

    protected override void AfterEnable()
    {
        if (_lastAnimationState != AnimationState.Undefined)
        {
            SetAnimationState(_lastAnimationState);
        }
    }

    private static AnimationProfile ProfileOf(EquipmentStatic left, EquipmentStatic right) =>
        StanceOf(left, right) ?? throw new InvalidOperationException(
            $"Not found animation profile for combination leftWeapon {left.Type} rightWeapon {right.Type}");

    /// <summary>None for a pair that no stance holds, as while one hand has been given its new weapon and the other not yet.</summary>
    private static AnimationProfile? StanceOf(EquipmentStatic left, EquipmentStatic right) =>
        (left.Type, right.Type, left.TwoHandedExtension) switch
        {
            (EquipmentType.Shield, EquipmentType.OneHandedWeapon, _) => AnimationProfile.OneHandedWithShield,
            (EquipmentType.OneHandedWeapon, EquipmentType.OneHandedWeapon, _) => AnimationProfile.Duals,
            (EquipmentType.TwoHandedWeapon, _, TwoHandedWeaponExtension.None) => AnimationProfile.TwoHanded,
            (EquipmentType.TwoHandedWeapon, _, TwoHandedWeaponExtension.Sword) => AnimationProfile.TwoHandedSword,
            (EquipmentType.TwoHandedWeapon, _, TwoHandedWeaponExtension.Pike) => AnimationProfile.Pike,
            (EquipmentType.TwoHandedWeapon, _, TwoHandedWeaponExtension.Staff) => AnimationProfile.Staff,
            _ => null,
        };
}
