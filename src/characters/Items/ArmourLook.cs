/*
 * Turns one piece of an armour set into shapes for two uses. Exhibit gives the piece by itself,
 * which Posed tilts to suit its form and AddDisplay completes with a second glove. Bundle gives
 * the meshes that are worn, each tied to a body part and placed on the knight's rig. The piece
 * given to the constructor picks the branch in each of them, and shoulders are the default branch.
 */
using Game.Dressing;
using Game.Figures.Armour;
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;
using Part = Game.Dressing.EquipmentType;

namespace Game.Figures;

/// <summary>A piece of armour: which body parts it covers, and with what.</summary>
internal sealed class ArmourLook(string name, ArmourSet set, EquipmentPiece piece) : EquipmentLook(name)
{
    protected override Shape Posed() => piece switch
    {
        EquipmentPiece.Boots => Exhibit().Turned(pitch: 12, yaw: -52),
        EquipmentPiece.Body => Exhibit().Turned(pitch: 10, yaw: -14),
        EquipmentPiece.Gloves => Exhibit().Turned(pitch: 10, yaw: 15, roll: 25),
        // A cap is low and flat: it is known by its crown and peak, seen from above.
        EquipmentPiece.Helmet when set.HelmetKind == Part.HelmetBaseHair => Exhibit().Turned(pitch: 30, yaw: 40, roll: 6),
        EquipmentPiece.Helmet => Exhibit().Turned(pitch: 12, yaw: 28, roll: -8),
        _ => Exhibit().Turned(pitch: 6, yaw: -10),
    };

    protected override Shape Exhibit() => piece switch
    {
        EquipmentPiece.Boots => ArmourDisplay.Boot(set),
        EquipmentPiece.Body => ArmourDisplay.Body(set),
        EquipmentPiece.Gloves => ArmourDisplay.Glove(set),
        EquipmentPiece.Helmet => ArmourDisplay.Helmet(set),
        _ => ArmourDisplay.Shoulder(set),
    };

    /// <summary>
    /// The sleeves of a body piece go on the Shoulder parts and the pauldrons on the ShoulderAttach
    /// parts, so both can be worn at once. A helmet has a single entry, whose type also tells the
    /// dressing code how much of the head to hide.
    /// </summary>
    protected override EquipmentMesh[] Bundle() => piece switch
    {
        EquipmentPiece.Boots => Pair(Part.RightLeg, Part.LeftLeg, side => KnightRig.Leg(side, set.Greave(), set.Boot())),
        EquipmentPiece.Body =>
        [
            Worn(Part.Torso, () => Group(KnightRig.On(Bone.Chest, set.Cuirass()), set.Cape().On(Socket.Cape))),
            Worn(Part.Hips, () => KnightRig.Hips(set.Skirt(), set.Thigh())),
            .. Pair(Part.RightShoulder, Part.LeftShoulder, Bone.RightUpperArm, set.Sleeve),
        ],
        EquipmentPiece.Gloves =>
        [
            .. Pair(Part.RightWrist, Part.LeftWrist, Bone.RightHand, set.Glove),
            .. Pair(Part.RightElbow, Part.LeftElbow, Bone.RightForearm, set.Bracer),
        ],
        EquipmentPiece.Helmet => [Worn(set.HelmetKind, () => KnightRig.On(Bone.Head, Group(set.Helmet(), set.Face())))],
        _ => Pair(Part.RightShoulderAttach, Part.LeftShoulderAttach, Bone.RightPauldron, set.Pauldron),
    };

    protected override void AddDisplay(SceneObject root)
    {
        base.AddDisplay(root);
        if (piece != EquipmentPiece.Gloves)
        {
            return;
        }

        // The left glove is the same exhibit mirrored and set 1.4 toward negative x, beside the
        // one that the base class adds.
        var left = new SceneObject("LeftGlove") { LocalPosition = new Vector3(-1.4f, 0, 0) };
        root.AddChild(left).Add(new MeshRenderer(Finish.Figure.Mesh($"{Name}/Left", () => Fitted(Exhibit().Mirrored()))));
    }

    /// <summary>
    /// For pieces modelled once, for the right side: the same model is built for each side, and the
    /// rig is told which side it goes on.
    /// </summary>
    private EquipmentMesh[] Pair(Part right, Part left, Bone rightBone, Func<Shape> model) =>
        Pair(right, left, side => KnightRig.On(side, rightBone, model()));

    /// <summary>
    /// For models that differ by side, as legs do, the side is passed to the function itself.
    /// </summary>
    private EquipmentMesh[] Pair(Part right, Part left, Func<Side, Shape> model) =>
        [Worn(right, () => model(Side.Right)), Worn(left, () => model(Side.Left))];
}
