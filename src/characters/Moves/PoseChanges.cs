using Game.Figures;
using Platform.Animation;

namespace Game.Moves;

/// <summary>Ways to make one pose out of another.</summary>
internal static class PoseChanges
{
    private const float ShortestStep = 0.15f;
    private const float StepHeight = 0.16f;

    /// <summary>This body with the other pose's hands.</summary>
    public static FigurePose Holding(this FigurePose body, FigurePose hands) => body with
    {
        Right = hands.Right,
        Left = hands.Left,
        BothHands = hands.BothHands,
        GripGap = hands.GripGap,
        HaftSlide = hands.HaftSlide,
        WeaponLength = hands.WeaponLength,
    };

    /// <summary>With each hand in a place of its own, whatever the weapon.</summary>
    public static FigurePose WithHands(this FigurePose pose, HandPose right, HandPose left) =>
        pose with { Right = right, Left = left, BothHands = 0 };

    public static FigurePose Airborne(this FigurePose pose, float height) => pose with
    {
        Travel = Vector3.UnitY * height,
        Crouch = 0.05f,
        Cape = pose.Cape + 25,
        LeftFoot = new FootPose(0.36f, 0.32f, Lift: 0.4f, Yaw: 8, Pitch: 20),
        RightFoot = new FootPose(0.4f, -0.35f, Lift: 0.32f, Yaw: 15, Pitch: 45),
    };

    /// <summary>The same pose at the bottom of a breath.</summary>
    public static FigurePose Exhaled(this FigurePose pose, float depth = 1) => pose with
    {
        Crouch = pose.Crouch + 0.04f * depth,
        Lean = pose.Lean + 2.5f * depth,
        Nod = pose.Nod - 1.5f * depth,
        Cape = pose.Cape + 5,
        Right = pose.Right.Moved(0, -0.015f * depth, 0.01f) with { Rise = pose.Right.Rise - 2 * depth },
        Left = pose.Left.Moved(0, -0.02f * depth, 0.01f),
    };

    /// <summary>Part of the way to another pose, with a foot that has to get there lifted rather than dragged.</summary>
    public static FigurePose Toward(this FigurePose from, FigurePose to, float share)
    {
        var pose = Poses.Mix(from, to, share);
        return pose with
        {
            RightFoot = Steps(from.RightFoot, to.RightFoot) ? pose.RightFoot with { Lift = StepHeight } : pose.RightFoot,
            LeftFoot = Steps(from.LeftFoot, to.LeftFoot) ? pose.LeftFoot with { Lift = StepHeight } : pose.LeftFoot,
        };
    }

    public static bool StepsTo(this FigurePose from, FigurePose to) =>
        Steps(from.RightFoot, to.RightFoot) || Steps(from.LeftFoot, to.LeftFoot);

    private static bool Steps(FootPose from, FootPose to) => from.Lift <= 0 && to.Lift <= 0
        && new Vector2(to.Outward - from.Outward, to.Forward - from.Forward).Length() > ShortestStep;
}
