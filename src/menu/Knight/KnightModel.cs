/*
 * Loads a separate knight, puts a camera in front of him and gives his animation changer a pose
 * and turn for each menu tab. Behaviours builds that table once: one entry for the inventory, then
 * two per slot, for its list tab and its details tab. TabOf and InfoTabOf are the only mapping
 * from slots to tabs, so callers and the table agree.
 */
using Game.Dressing;
using Game.View;
using Platform.Rendering;
using Pose = Game.View.UnitView.AnimationState;

namespace Game;

/// <summary>The knight screen's own copy of the hero, in a layer of his own with the camera that shows him.</summary>
public sealed class KnightModel : Component
{
    private const string LayerName = "KnightScreen";
    private const float FacingTheCamera = 180;
    /// <summary>
    /// Measured on the boots and applied to every slot, so the info tabs must follow the same order
    /// and spacing as the equipment tabs.
    /// </summary>
    private const int InfoTabOffset = MenuTabType.BootsEquipmentInfo - MenuTabType.BootsEquipment;

    /// <summary>For each slot in order, the pose that shows it off and the turn that brings it forward.</summary>
    private static readonly (Pose Pose, float Turn)[] SlotPoses =
    [
        (Pose.MenuBoots, -22),
        (Pose.MenuBody, 0),
        (Pose.MenuHands, -6),
        (Pose.MenuHelmet, -8),
        (Pose.MenuBody, -24),
        (Pose.MenuRightWeapon, 4),
        (Pose.MenuLeftWeapon, 10),
    ];

    public KnightModel()
    {
        Object.Layer = Layers.Named(LayerName);
        Character = Resources.Create<UnitView>("Units/Knight", Object);
        // Fails at construction rather than at the first change of clothes.
        Dressing = Character.Object.Get<CustomizationView>() ?? throw new InvalidOperationException("The hero cannot be dressed");
        AnimationChanger = Object.Add(new MainMenuUnitAnimationChanger(Character, [.. Behaviours()]));
        Object.AddChild(Camera.Object);
    }

    public UnitView Character { get; }

    public CustomizationView Dressing { get; }

    public MainMenuUnitAnimationChanger AnimationChanger { get; }

    public Camera Camera { get; } = new Camera { FieldOfView = 26 }.Aim(new Vector3(0, 4.6f, -14), new Vector3(0, 2.84f, 0));

    /// <summary>
    /// The cast relies on each slot having the same number as its tab; undefined slots throw.
    /// </summary>
    public static MenuTabType TabOf(EquipmentSlotType slot) =>
        Enum.IsDefined(slot) ? (MenuTabType)slot : throw new ArgumentOutOfRangeException(nameof(slot), slot, null);

    public static MenuTabType InfoTabOf(EquipmentSlotType slot) => TabOf(slot) + InfoTabOffset;

    private static IEnumerable<CharacterBehaviourWithTab> Behaviours()
    {
        yield return Behaviour(MenuTabType.Inventory, Pose.MenuInventory, turn: -4);
        foreach (var slot in Enum.GetValues<EquipmentSlotType>())
        {
            // The slot's number is the index, so a new slot needs its own entry in SlotPoses or
            // this throws.
            var (pose, turn) = SlotPoses[(int)slot];
            yield return Behaviour(TabOf(slot), pose, turn);
            yield return Behaviour(InfoTabOf(slot), pose, turn);
        }
    }

    /// <summary>
    /// The turn is added to the half circle that faces him to the camera: -22 for the boots gives
    /// 158 degrees.
    /// </summary>
    private static CharacterBehaviourWithTab Behaviour(MenuTabType tab, Pose pose, float turn) =>
        new(tab, new CharacterMenuBehaviour(pose, Vector3.Zero, new Vector3(0, FacingTheCamera + turn, 0), Scale: 1));
}
