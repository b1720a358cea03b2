using Game.Figures.Armour;
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Figures;

/// <summary>Head-and-shoulders pictures, taken from the models.</summary>
internal static class Portrait
{
    private const float Size = 160;
    private const float Yaw = 198;

    /// <summary>The side of the frame and the height of its centre above the neck, in heads.</summary>
    private const float FrameSide = 1.75f;
    private const float FrameHeight = 0.55f;

    public static Sprite OfKnight(EquipmentFamily family) => Of(Proportions.Knight, () =>
    {
        var set = ArmourSet.Of(family, new Grade(Rarity.Rare));
        return Shapes.Group(
            KnightRig.On(Bone.Head, set.Helmet()),
            KnightRig.On(Bone.Chest, set.Cuirass()),
            set.Pauldron().OnBoth(Bone.RightPauldron, Proportions.Knight));
    });

    public static Sprite Of(Proportions proportions, Func<Shape> body)
    {
        var skeleton = new Skeleton(proportions);
        skeleton.Object.LocalRotation = Rotations.Yaw(Yaw);
        skeleton.Object.Add(new MeshRenderer(Finish.Figure.Mesh(nameof(Portrait), body)) { Bones = skeleton.BonesAndSockets() });

        float head = proportions.HeadScale * proportions.Scale;
        var centre = skeleton[Bone.Head].Position + Vector3.UnitY * FrameHeight * head;
        var reach = new Vector3(FrameSide * head / 2);
        return new ModelPicture(() => skeleton) { Size = Size, Coverage = 1, Focus = new Bounds(centre - reach, centre + reach) };
    }
}
