/*
 * Binds shapes to the knight's skeleton and holds the meshes of his bare body, keyed by equipment
 * slot. The On, Hips and Leg helpers place shapes on bones with the knight's proportions, and
 * BareParts runs the BareKnight shapes through them.
 */
using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;
using Part = Game.Dressing.EquipmentType;

namespace Game.Figures.Armour;

/// <summary>Which bones the knight's body parts lie on, and what each shows while nothing is worn there.</summary>
internal static class KnightRig
{
    /// <summary>
    /// Filled once, when the class is initialised. Mesh receives a name and a function for each
    /// slot, and the name comes from the slot, so it stays unique.
    /// </summary>
    public static IReadOnlyDictionary<Part, Mesh> BareParts { get; } = new Dictionary<Part, Func<Shape>>
    {
        [Part.Head] = () => On(Bone.Head, BareKnight.Head()),
        [Part.Hair] = () => On(Bone.Head, BareKnight.Hair()),
        [Part.Torso] = () => On(Bone.Chest, BareKnight.Chest(Paints.Linen)),
        [Part.Hips] = () => Hips(BareKnight.Hips(Paints.Linen), BareKnight.Thigh()),
        [Part.RightShoulder] = () => On(Side.Right, Bone.RightUpperArm, BareKnight.UpperArm(Paints.Linen)),
        [Part.LeftShoulder] = () => On(Side.Left, Bone.RightUpperArm, BareKnight.UpperArm(Paints.Linen)),
        [Part.RightElbow] = () => On(Side.Right, Bone.RightForearm, BareKnight.Forearm()),
        [Part.LeftElbow] = () => On(Side.Left, Bone.RightForearm, BareKnight.Forearm()),
        [Part.RightWrist] = () => On(Side.Right, Bone.RightHand, BareKnight.Hand()),
        [Part.LeftWrist] = () => On(Side.Left, Bone.RightHand, BareKnight.Hand()),
        [Part.RightLeg] = () => Leg(Side.Right, BareKnight.Shin(), BareKnight.Foot()),
        [Part.LeftLeg] = () => Leg(Side.Left, BareKnight.Shin(), BareKnight.Foot()),
    }.ToDictionary(part => part.Key, part => Finish.Figure.Mesh($"Knight/{part.Key}", part.Value));

    public static Shape On(Bone bone, Shape shape) => shape.On(bone, Proportions.Knight);

    /// <summary>
    /// Takes the right-hand bone for either side: for the left arm, pass Side.Left together with
    /// Bone.RightUpperArm.
    /// </summary>
    public static Shape On(Side side, Bone rightBone, Shape shape) => shape.On(side, rightBone, Proportions.Knight);

    /// <summary>
    /// Both thighs belong to the hips slot, so they change with the skirt and not with the legs.
    /// </summary>
    public static Shape Hips(Shape skirt, Shape thigh) =>
        Group(On(Bone.Hips, skirt), thigh.OnBoth(Bone.RightThigh, Proportions.Knight));

    /// <summary>
    /// Shin and foot share one slot and are always swapped together.
    /// </summary>
    public static Shape Leg(Side side, Shape shin, Shape foot) =>
        Group(On(side, Bone.RightShin, shin), On(side, Bone.RightFoot, foot));
}
