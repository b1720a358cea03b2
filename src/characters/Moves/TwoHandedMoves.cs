/*
 * Builds the movesets of heavy weapons held in both hands. With derives guard, block, run and
 * blows from a few measures, and Greatsword uses the result as it is, while Axe passes it through
 * Stooped for a heavier bearing.
 */
using Game.Figures;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>Fighting with a heavy weapon, the left hand below the right.</summary>
internal static class TwoHandedMoves
{
    public static Moveset Greatsword { get; } =
        With(haftSlide: 0.04f, length: 2.6f, twist: 22, Aimed(-0.34f, -0.3f, 0.8f, yaw: 64, rise: 56, twist: -36));

    /// <summary>
    /// Stooped works on the finished set, so guard and blows shift alike: lean grows by 3, nod
    /// falls by 1.8 (3 times 0.6), crouch grows by 0.03 and each foot moves 0.05 outward. The
    /// wind-up of Overhead is the exception and keeps its lean. The slower run and breath are then
    /// set on that copy.
    /// </summary>
    public static Moveset Axe { get; } =
        With(haftSlide: 0.36f, length: 2.1f, twist: 30, Aimed(-0.28f, -0.25f, 0.74f, yaw: 85, rise: 52, twist: -55))
            .Stooped(lean: 3, crouch: 0.03f, feetApart: 0.05f) with
        { RunCycle = 0.52f, Breath = 2.1f };

    private static Moveset With(float haftSlide, float length, float twist, HandPose ready)
    {
        // The negative GripGap puts the left hand below the right. Block and Carry take over both
        // this gap and the slide, so a change here reaches them too.
        var guard = Footwork.Guard with
        {
            Twist = twist,
            Right = ready,
            Left = Carried(0.2f, -0.5f, 0.5f, yaw: 20, rise: 70),
            BothHands = 1,
            GripGap = -0.35f,
            HaftSlide = haftSlide,
            WeaponLength = length,
        };

        // The strikes meet close to straight ahead, with a yaw between -2 and 6, and wind-up and
        // follow-through lie on either side: Slash goes 116, 2, -108. ArmSwing is 0.04 instead of
        // the default 0.2, as both hands share one haft.
        return new Moveset
        {
            Guard = guard,
            Block = Footwork.Braced.Holding(guard) with { Right = Aimed(-0.5f, 0.12f, 0.95f, yaw: 86, rise: 22, twist: -60) },
            Carry = guard with { Twist = 14, Right = Carried(-0.24f, -0.35f, 0.74f, yaw: 88, rise: 32, twist: -50) },
            ArmSwing = 0.04f,
            Slash = Footwork.Slash.Armed(guard,
                (70, Aimed(-0.25f, 0, 0.78f, yaw: 116, rise: 36)),
                (-6, Aimed(-0.58f, -0.14f, 1.05f, yaw: 2, rise: 2)),
                (-66, Aimed(-0.7f, -0.25f, 0.92f, yaw: -108, rise: -8))),
            Backhand = Footwork.Backhand.Armed(guard,
                (-64, Aimed(-0.72f, 0, 0.85f, yaw: -125, rise: 30, twist: 180)),
                (0, Aimed(-0.58f, -0.14f, 1.05f, yaw: 0, rise: 0, twist: 180)),
                (64, Aimed(-0.3f, -0.18f, 0.9f, yaw: 115, rise: 4, twist: 180))),
            Thrust = Footwork.Thrust.Armed(guard,
                (68, Aimed(-0.6f, -0.3f, 0.72f, yaw: -2, rise: 8)),
                (-8, Aimed(-0.5f, 0.05f, 1.12f, yaw: -2, rise: 0)),
                (-14, Aimed(-0.45f, 0.12f, 1.14f, yaw: -2, rise: -2))),
            Overhead = Footwork.Overhead.Armed(guard,
                (58, Aimed(-0.3f, 0.55f, 0.7f, yaw: -22, rise: 118, twist: 90)),
                (0, Aimed(-0.58f, 0.12f, 1.05f, yaw: -2, rise: 2, twist: 90)),
                (-6, Aimed(-0.58f, -0.08f, 1.02f, yaw: -3, rise: -20, twist: 90))),
            Rising = Footwork.Rising.Armed(guard,
                (62, Aimed(-0.3f, -0.4f, 0.78f, yaw: 118, rise: -12, twist: -35)),
                (0, Aimed(-0.58f, -0.14f, 1.02f, yaw: 6, rise: 12, twist: -45)),
                (-42, Aimed(-0.62f, 0.42f, 0.88f, yaw: -55, rise: 60, twist: -45))),
        };
    }
}
