/*
 * Turns a pose, given in the knight's lengths and in degrees, into bone rotations for a skeleton
 * of any proportions. Solve works in the figure's own space, before it travels, spins or tumbles:
 * the feet come first, the hips are set within reach of them, and chest, head, legs and arms
 * follow from the hips. PlaceWhole then puts the whole figure's motion on the hip bone alone,
 * which carries the others below it. The thighs' and head's offsets are read from the skeleton, so
 * they must be set before Solve runs.
 */
namespace Game.Figures;

/// <summary>Sets a skeleton's bones so that its trunk, hands and feet are where a pose wants them.</summary>
internal sealed class PoseSolver(Skeleton skeleton)
{
    /// <summary>
    /// Shares of the pose's full angle in the figure's space, not steps that add up along the
    /// spine: at a twist of 50 the hips stand at 21, the chest at 50 and the head at 15.
    /// </summary>
    private const float HipsShareOfTwist = 0.42f;
    private const float HipsShareOfLean = 0.35f;
    private const float HeadShareOfTwist = 0.3f;
    private const float HeadShareOfLean = 0.45f;
    private const float ToeLength = 0.45f;
    private const float HeelLength = 0.22f;

    // What a figure that tips over must keep above the ground: a helmet with its crest, the pauldrons round the chest.
    private const float HelmetReach = 0.85f;
    private const float HeldShoulder = 1.2f;

    private readonly Proportions _body = skeleton.Proportions;
    private readonly ArmSolver _arms = new(skeleton);
    private readonly float _legScale = skeleton.Proportions.Leg / Proportions.Knight.Leg;

    public void Solve(in FigurePose pose)
    {
        var rightFoot = PlaceFoot(Side.Right, pose.RightFoot);
        var leftFoot = PlaceFoot(Side.Left, pose.LeftFoot);
        var hips = Hemmed(PlaceHips(pose, rightFoot.Position, leftFoot.Position));
        var chest = new Joint(hips.ToFigure(Vector3.UnitY * _body.Waist), Trunk(pose.Lean, pose.Twist, pose.Bend));
        var head = new Joint(
            chest.ToFigure(skeleton[Bone.Head].LocalPosition),
            Rotations.Euler(pose.Lean * HeadShareOfLean + pose.Nod, pose.Twist * HeadShareOfTwist + pose.Look, -pose.Bend / 2));

        skeleton[Bone.Chest].LocalRotation = hips.ToLocal(chest.Rotation);
        skeleton[Bone.Head].LocalRotation = chest.ToLocal(head.Rotation);
        // The cape hangs from the chest, so half the lean is taken back: the standing pose's 10
        // with a lean of -3 gives 11.5.
        skeleton.Cape.LocalRotation = Rotations.Euler(Math.Max(4, pose.Cape - pose.Lean / 2), 0, 0);
        BendLeg(Side.Right, hips, rightFoot);
        BendLeg(Side.Left, hips, leftFoot);
        // Travel is added only later, so here the ground moves the other way: for a knight raised
        // by 0.5 it lies at -0.5.
        _arms.Solve(pose, chest, floor: -pose.Travel.Y * _legScale);

        Span<Ball> bulk =
        [
            new(hips.Position, _body.HipWidth + 0.2f),
            new(chest.ToFigure(Vector3.UnitY * _body.ShoulderHeight * 0.65f), _body.Shoulder * HeldShoulder),
            new(head.ToFigure(Vector3.UnitY * 0.7f * _body.HeadScale), HelmetReach * _body.HeadScale),
            new(rightFoot.Position, _body.Ankle),
            new(leftFoot.Position, _body.Ankle),
        ];
        PlaceWhole(pose, hips, chest.Position, bulk);
    }

    /// <summary>The height of the hem's lowest point, once the hips are tipped over about the pivot.</summary>
    private float LowestOfHem(Joint hips, Joint tipped, Vector3 pivot)
    {
        var centre = tipped.ToFigure(hips.ToFigure(-Vector3.UnitY * _body.Hem.Depth) - pivot);
        var axis = Vector3.Transform(Vector3.UnitY, tipped.Rotation * hips.Rotation);
        // A tilted ring dips by its radius times the sine of the tilt, so at 30 degrees by half
        // its radius. Max keeps a rounding error from giving the root of a negative number.
        return centre.Y - _body.Hem.Radius * MathF.Sqrt(Math.Max(0, 1 - axis.Y * axis.Y));
    }

    /// <summary>A robe stands on its hem: hips that would push it into the ground stay up, and the legs under it reach down.</summary>
    private Joint Hemmed(Joint hips)
    {
        var below = -LowestOfHem(hips, new Joint(Vector3.Zero, Quaternion.Identity), Vector3.Zero);
        return below > 0 ? hips with { Position = hips.Position + Vector3.UnitY * below } : hips;
    }

    /// <summary>
    /// The twist acts first and the lean after it, so a lean stays forward in the figure's space
    /// however far the chest is turned.
    /// </summary>
    private static Quaternion Trunk(float lean, float twist, float bend) =>
        Rotations.Euler(lean, 0, -bend) * Rotations.Yaw(twist);

    private float Lowest(ReadOnlySpan<Ball> bulk, Joint hips, Joint tipped, Vector3 pivot)
    {
        var lowest = LowestOfHem(hips, tipped, pivot);
        foreach (var ball in bulk)
        {
            lowest = Math.Min(lowest, tipped.ToFigure(ball.Center - pivot).Y - ball.Radius);
        }

        return lowest;
    }

    private Joint PlaceFoot(Side side, FootPose foot)
    {
        // Only the part of the stance beyond the hips scales with the legs; the hip width is the
        // figure's own.
        var outward = _body.HipWidth + (foot.Outward - Proportions.Knight.HipWidth) * _legScale;
        var rocking = MathF.Sin(float.DegreesToRadians(foot.Pitch));
        // A pitched foot rocks on its toes or heel, so the ankle must rise: 30 degrees need 0.225,
        // -30 need 0.11. A larger lift replaces that height and is not added to it.
        var lift = Math.Max(foot.Lift, Math.Max(rocking * ToeLength, -rocking * HeelLength));
        return new Joint(
            new Vector3((int)side * outward, _body.Ankle + lift * _legScale, foot.Forward * _legScale),
            Rotations.Euler(foot.Pitch, (int)side * foot.Yaw, 0));
    }

    private Joint PlaceHips(in FigurePose pose, Vector3 rightFoot, Vector3 leftFoot)
    {
        var rotation =
            Trunk(pose.Lean * HipsShareOfLean, pose.Twist * HipsShareOfTwist + pose.HipTurn, pose.Bend * HipsShareOfLean);
        var position = new Vector3(pose.Sway, -pose.Crouch, pose.Lunge) * _legScale + Vector3.UnitY * (_body.Leg + _body.Ankle);
        var toThigh = Vector3.Transform(Vector3.UnitX * _body.HipWidth, rotation);
        // Sinking straight down leaves the level distance to each foot unchanged, so the larger
        // need serves both legs in one step. A negative value means both feet are within reach.
        var sink = Math.Max(Overreach(position + toThigh, rightFoot), Overreach(position - toThigh, leftFoot));
        return new Joint(position - Vector3.UnitY * Math.Max(0, sink), rotation);
    }

    /// <summary>How far a thigh's joint must come down for the leg to reach its foot.</summary>
    private float Overreach(Vector3 thigh, Vector3 foot)
    {
        // A foot farther off on the level than this span makes the root 0, which brings the thigh
        // down to the ankle's height.
        var span = _body.Leg * 0.99f;
        return thigh.Y - foot.Y - MathF.Sqrt(Math.Max(0, span * span - (foot - thigh).Flat().LengthSquared()));
    }

    private void BendLeg(Side side, Joint hips, Joint foot)
    {
        var thigh = skeleton.BoneOf(side, Bone.RightThigh);
        var offset = foot.Position - hips.ToFigure(thigh.LocalPosition);
        // The knee points midway between the toes and the hips' front.
        var toes =
            Vector3.Transform(Vector3.UnitZ, foot.Rotation).Flat() + Vector3.Transform(Vector3.UnitZ, hips.Rotation).Flat();
        var knee = Vector3.Transform(toes, Limb.Swing(-Vector3.UnitY, offset.Normalized()));
        var leg = Limb.Reaching(offset, _body.Thigh, _body.Shin, knee, bend: 1);
        thigh.LocalRotation = hips.ToLocal(leg.Upper);
        skeleton.BoneOf(side, Bone.RightShin).LocalRotation = Quaternion.Conjugate(leg.Upper) * leg.Lower;
        // Undoing the shin's rotation keeps the sole at the angle PlaceFoot chose, however the leg
        // bends.
        skeleton.BoneOf(side, Bone.RightFoot).LocalRotation = Quaternion.Conjugate(leg.Lower) * foot.Rotation;
    }

    /// <summary>Tipping over keeps the figure's lowest point as high as it was, so it rolls and lies on the ground.</summary>
    private void PlaceWhole(in FigurePose pose, Joint hips, Vector3 pivot, ReadOnlySpan<Ball> bulk)
    {
        var tipped = new Joint(pivot, Rotations.Euler(pose.Tumble, 0, 0));
        // Without a tumble both heights are equal and the rise is 0; if tipping takes the lowest
        // point from 0 to -0.4, the figure rises by 0.4.
        var rise = Lowest(bulk, hips, new Joint(pivot, Quaternion.Identity), pivot) - Lowest(bulk, hips, tipped, pivot);
        var whole = new Joint(pose.Travel * _legScale + Vector3.UnitY * rise, Rotations.Yaw(pose.Spin));
        skeleton[Bone.Hips].LocalPosition = whole.ToFigure(tipped.ToFigure(hips.Position - pivot));
        skeleton[Bone.Hips].LocalRotation = whole.Rotation * tipped.Rotation * hips.Rotation;
    }

    private readonly record struct Ball(Vector3 Center, float Radius);
}
