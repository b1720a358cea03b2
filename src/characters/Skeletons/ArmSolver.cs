namespace Game.Figures;

/// <summary>Places a skeleton's arms: fists clear of the trunk, both on the haft where a pose asks for it.</summary>
internal sealed class ArmSolver(Skeleton skeleton)
{
    private const float FistRadius = 0.17f;
    private const float PauldronShareOfSwing = 0.35f;
    private const float PauldronRestAngle = 16;
    private const int GripPasses = 6;

    // Short arms on broad shoulders only meet on a haft if the shoulders come along. Both are shares of the arm's length.
    private const float EasyReach = 0.97f;
    private const float ShoulderSlide = 0.26f;

    private static readonly Vector3 RestDirection = Vector3.Normalize(new Vector3(0.3f, -0.3f, 0.9f));
    private static readonly Vector3 RestElbow = new(0.62f, -0.65f, -0.42f);

    private readonly Proportions _body = skeleton.Proportions;

    public void Solve(in FigurePose pose, Joint chest, float floor)
    {
        var right = Clear(Target(Side.Right, pose.Right), chest, floor);
        var left = Clear(Target(Side.Left, pose.Left), chest, floor);
        var length = pose.WeaponLength + pose.HaftSlide;
        var rightAim = Aim(Side.Right, pose.Right, chest, (chest.ToFigure(right).Y - floor) / length);
        var leftAim = Aim(Side.Left, pose.Left, chest, (chest.ToFigure(left).Y - floor) / pose.WeaponLength);
        if (pose.BothHands > 0)
        {
            var gap = Vector3.Transform(Vector3.UnitY * pose.GripGap, rightAim);
            right = Vector3.Lerp(right, WithinReachOfBoth(right, gap), pose.BothHands);
            left = OutsideTrunk(Vector3.Lerp(left, right + gap, pose.BothHands), pose.BothHands);
            leftAim = Quaternion.Slerp(leftAim, rightAim, pose.BothHands);
        }

        skeleton.RightGrip.LocalPosition = Vector3.UnitY * pose.HaftSlide;
        Bend(Side.Right, right, rightAim, pose.Right.Twist, skeleton.RightGrip);
        Bend(Side.Left, left, leftAim, pose.Left.Twist, skeleton.LeftGrip);
    }

    private static Vector3 Mirrored(Side side, Vector3 vector) => vector with { X = (int)side * vector.X };

    /// <summary>
    /// The weapon's rotation in the chest's space, before its twist. Clearance is the fist's height in weapon lengths.
    /// </summary>
    private static Quaternion Aim(Side side, HandPose hand, Joint chest, float clearance)
    {
        var aim = Quaternion.Slerp(Quaternion.Identity, chest.Rotation, hand.Follow)
            * Rotations.Euler(90 - hand.Rise, (int)side * hand.Yaw, 0);
        var blade = Vector3.Transform(Vector3.UnitY, aim);
        if (blade.Y < -clearance)
        {
            var grazing = blade.Flat().Normalized() * MathF.Sqrt(1 - clearance * clearance) - Vector3.UnitY * clearance;
            aim = Limb.Swing(blade, grazing) * aim;
        }

        return chest.ToLocal(aim);
    }

    private Vector3 Shoulder(Side side) => new((int)side * _body.Shoulder, _body.ShoulderHeight, 0);

    private Vector3 Target(Side side, HandPose hand) =>
        WithinReach(side, Shoulder(side) + Mirrored(side, hand.Reach) * _body.Arm);

    private Vector3 WithinReach(Side side, Vector3 fist) =>
        Shoulder(side) + (fist - Shoulder(side)).Limited(_body.Arm * (EasyReach + ShoulderSlide));

    private Vector3 Clear(Vector3 fist, Joint chest, float floor)
    {
        var place = chest.ToFigure(OutsideTrunk(fist));
        return chest.ToLocal(place with { Y = Math.Max(place.Y, floor + FistRadius * _body.Arm) });
    }

    /// <summary>The trunk and head count as one upright column, wider than it is deep.</summary>
    private Vector3 OutsideTrunk(Vector3 fist, float exemption = 0)
    {
        var size = new Vector2(_body.Shoulder * 0.82f + FistRadius, _body.Shoulder * 0.64f + FistRadius);
        var depth = Math.Clamp((fist.FromAbove() / size).Length(), 0.1f, 1);
        return Vector3.Lerp(new Vector3(fist.X / depth, fist.Y, fist.Z / depth), fist, exemption);
    }

    /// <summary>Shifts the weapon until both fists are outside the trunk and within reach of their shoulders.</summary>
    private Vector3 WithinReachOfBoth(Vector3 right, Vector3 gap)
    {
        for (var pass = 0; pass < GripPasses; pass++)
        {
            right = WithinReach(Side.Right, OutsideTrunk(right));
            right = WithinReach(Side.Left, OutsideTrunk(right + gap)) - gap;
        }

        return right;
    }

    private void Bend(Side side, Vector3 fist, Quaternion aim, float twist, SceneObject grip)
    {
        var direction = (fist - Shoulder(side)).Normalized();
        var slide = Math.Max(0, Vector3.Distance(fist, Shoulder(side)) - _body.Arm * EasyReach);
        var shoulder = Shoulder(side) + direction * slide;
        var elbow = Vector3.Transform(Mirrored(side, RestElbow), Limb.Swing(Mirrored(side, RestDirection), direction));
        var arm = Limb.Reaching(fist - shoulder, _body.UpperArm, _body.Forearm + Proportions.Wrist, -elbow, bend: -1);

        var upperArm = skeleton.BoneOf(side, Bone.RightUpperArm);
        (upperArm.LocalPosition, upperArm.LocalRotation) = (shoulder, arm.Upper);
        skeleton.BoneOf(side, Bone.RightForearm).LocalRotation = Quaternion.Conjugate(arm.Upper) * arm.Lower;

        var pauldron = skeleton.BoneOf(side, Bone.RightPauldron);
        var swing = Limb.Swing(-Vector3.UnitY, Vector3.Transform(-Vector3.UnitY, arm.Upper));
        pauldron.LocalPosition = Vector3.Lerp(Shoulder(side), shoulder, 0.6f);
        pauldron.LocalRotation =
            Quaternion.Slerp(Rotations.Euler(0, 0, (int)side * PauldronRestAngle), swing, PauldronShareOfSwing);

        // The knuckles carry on the forearm's line, and the weapon turns inside the fist to lead with its edge.
        var knuckles = Vector3.Transform(-Vector3.UnitY, arm.Lower) + Vector3.Transform(Vector3.UnitZ, aim) * 0.6f;
        var hand = Limb.Upright(Vector3.Transform(Vector3.UnitY, aim), knuckles);
        skeleton.BoneOf(side, Bone.RightHand).LocalRotation = Quaternion.Conjugate(arm.Lower) * hand;
        grip.LocalRotation = Quaternion.Conjugate(hand) * aim * Rotations.Yaw((int)side * twist);
    }
}
