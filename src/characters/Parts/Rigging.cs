using Platform.Modelling;

namespace Game.Figures;

/// <summary>The places of a skeleton that carry things but are no bones. A mesh numbers them after the bones.</summary>
internal enum Socket
{
    RightGrip = Bone.LeftFoot + 1,
    LeftGrip,
    ShieldGrip,
    Cape,
}

/// <summary>Ties shapes to a skeleton, so that one mesh can span many of its bones.</summary>
internal static class Rigging
{
    /// <summary>The objects that the numbers of <see cref="Bone"/> and <see cref="Socket"/> stand for.</summary>
    public static SceneObject[] BonesAndSockets(this Skeleton skeleton) =>
        [.. skeleton.Bones, skeleton.RightGrip, skeleton.LeftGrip, skeleton.ShieldGrip, skeleton.Cape];

    public static Shape On(this Shape shape, Socket socket) => shape.OnBone((int)socket);

    public static Shape On(this Shape shape, Bone bone, Proportions proportions) =>
        shape.OnBone((int)bone).AboveGround(StandingHeight(bone, proportions));

    /// <summary>Puts a shape made for a right bone on that bone, or its mirror image on the left one.</summary>
    public static Shape On(this Shape shape, Side side, Bone rightBone, Proportions proportions) => side == Side.Right
        ? shape.On(rightBone, proportions)
        : shape.Mirrored().On(rightBone + (Bone.LeftPauldron - Bone.RightPauldron), proportions);

    public static Shape OnBoth(this Shape shape, Bone rightBone, Proportions proportions) =>
        Shapes.Group(shape.On(Side.Right, rightBone, proportions), shape.On(Side.Left, rightBone, proportions));

    private static float StandingHeight(Bone bone, Proportions proportions) => bone switch
    {
        Bone.RightFoot or Bone.LeftFoot => proportions.Ankle,
        Bone.RightShin or Bone.LeftShin => proportions.Ankle + proportions.Shin,
        Bone.RightThigh or Bone.LeftThigh or Bone.Hips => proportions.Ankle + proportions.Shin + proportions.Thigh,
        _ => float.PositiveInfinity,
    };
}
