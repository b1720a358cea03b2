/*
 * Computes the run from curves instead of hand-set poses. Toward samples Pose at even phases of
 * one cycle, and Pose asks Foot for each leg, the left half a cycle behind the right. AnyDirection
 * blends four such clips; they share their length and phase, so the feet touch down together in
 * all of them. GroundSpeed reads the same stride curve, which ties the unit's speed to the feet.
 */
using Game.Figures;
using Game.View;
using Platform.Animation;

namespace Game.Moves;

/// <summary>The run cycle, in any direction, with the chest kept to the front.</summary>
internal static class Running
{
    private const int KeysPerCycle = 16;
    private const float Touchdown = 0;
    /// <summary>
    /// 5/16 lies exactly on a key, so the moment the foot leaves the ground is not blurred between
    /// two. As the feet are half a cycle apart, both are in the air from 0.3125 to 0.5.
    /// </summary>
    private const float ToeOff = 5f / KeysPerCycle;
    private const float SidewaysHipTurn = 52;
    private const float FeetApart = 0.29f;
    private const float BackwardStride = 0.8f;

    // One foot over a cycle. While it is down it moves back at an even pace, so that it does not slide.
    private static readonly Curve Stride = Curve.Straight(
        (Touchdown, 0.52f), (ToeOff, -0.6f), (0.44f, -0.72f), (0.6f, -0.38f), (0.78f, 0.3f), (0.9f, 0.62f), (1, 0.52f));

    /// <summary>
    /// Must stay 0 until ToeOff, or the foot would hover while it carries him.
    /// </summary>
    private static readonly Curve Lift = Curve.Smooth((Touchdown, 0), (ToeOff, 0), (0.5f, 0.58f), (0.82f, 0.42f), (1, 0));
    private static readonly Curve Heel =
        Curve.Smooth((Touchdown, -12), (0.12f, 0), (ToeOff, 36), (0.5f, 70), (0.88f, -14), (1, -12));

    // The hips over one step.
    private static readonly Curve Crouch = Curve.Smooth((0, 0.15f), (0.3f, 0.2f), (0.8f, 0.03f), (1, 0.15f));

    /// <summary>How fast a foot on the ground goes back, in the knight's leg lengths a second: the speed the run is made for.</summary>
    public static float GroundSpeed(Moveset moves, bool isBackward) =>
        (Stride.Evaluate(Touchdown) - Stride.Evaluate(ToeOff)) / (ToeOff * moves.RunCycle) * (isBackward ? BackwardStride : 1);

    public static Motion AnyDirection(Moveset moves) => new DirectionBlend(
        UnitParameters.RunX,
        UnitParameters.RunY,
        forward: Toward(moves, Vector2.UnitY),
        back: Toward(moves, -Vector2.UnitY),
        left: Toward(moves, -Vector2.UnitX),
        right: Toward(moves, Vector2.UnitX))
    {
        Loops = true,
        Events = Steps(moves),
    };

    public static Motion Toward(Moveset moves, Vector2 direction)
    {
        // One key more than the count, because phase 1 repeats phase 0 and closes the loop.
        var keys = Enumerable.Range(0, KeysPerCycle + 1)
            .Select(key => (float)key / KeysPerCycle)
            .Select(phase => new Key<FigurePose>(phase * moves.RunCycle, Pose(moves, direction, phase)));
        return new Clip<FigurePose>([.. keys]) { Loops = true, Events = Steps(moves) };
    }

    /// <summary>
    /// The right foot touches down at phase 0, which is also the end of the cycle, and the left at
    /// one half.
    /// </summary>
    private static MotionEvent[] Steps(Moveset moves) =>
        [new(moves.RunCycle / 2, MotionEvents.FootL), new(moves.RunCycle, MotionEvents.FootR)];

    private static FigurePose Pose(Moveset moves, Vector2 direction, float phase)
    {
        var carry = moves.Carry;
        var (sway, swing) = MathF.SinCos((phase + 0.08f) * MathF.Tau);
        var hipTurn = direction.X * SidewaysHipTurn;
        // The arms swing against each other and against the legs. Running backwards halves and
        // reverses the swing, as the legs then move the other way.
        var arms = swing * moves.ArmSwing * (direction.Y < 0 ? -0.5f : 1);
        return carry with
        {
            Crouch = Crouch.Evaluate(phase * 2 % 1),
            Sway = sway * 0.03f,
            Lean = carry.Lean + direction.Y * (direction.Y > 0 ? 11 : 7),
            Nod = carry.Nod - 4,
            Bend = direction.X * 7 + sway * 2,
            Twist = carry.Twist + direction.X * 18 + arms * 32,
            HipTurn = hipTurn - (carry.Twist + direction.X * 18) * 0.4f - swing * 9 * direction.Y,
            Cape = 30 + direction.Y * 22 + MathF.Cos(phase * 2 * MathF.Tau) * 7,
            Right = carry.Right.Moved(0, -arms * 0.25f, -arms) with { Rise = carry.Right.Rise - arms * 35 },
            Left = carry.Left.Moved(0, arms * 0.15f, arms * 0.7f),
            RightFoot = Foot(Side.Right, direction, hipTurn, phase % 1),
            LeftFoot = Foot(Side.Left, direction, hipTurn, (phase + 0.5f) % 1),
        };
    }

    private static FootPose Foot(Side side, Vector2 direction, float hipTurn, float phase)
    {
        var isBackward = direction.Y < 0;
        // The side's sign puts each foot on its own side of the hips, and the line between them
        // turns with the hips.
        var home = Rotations.Heading(hipTurn + 90).FromAbove() * FeetApart * (int)side;
        var place = home + direction * Stride.Evaluate(phase) * (isBackward ? BackwardStride : 1);
        // Outward and Yaw are mirrored by side, so equal values mean the same for both feet.
        // Backwards the pitch at touchdown is 22.8 instead of -12, so he lands on the ball of the
        // foot, not on the heel.
        return new FootPose(
            Outward: place.X * (int)side,
            Forward: place.Y,
            Lift: Lift.Evaluate(phase) * (isBackward ? 0.6f : 1),
            Yaw: 5 + hipTurn * (int)side,
            Pitch: isBackward ? 18 - Heel.Evaluate(phase) * 0.4f : Heel.Evaluate(phase));
    }
}
