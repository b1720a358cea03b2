/*
 * Builds the movesets of long shafts that both hands hold. With derives the poses from one guard,
 * and Pike and Staff differ only in length, twist, ready hand and how far the shaft is slid. The
 * thrust goes through Slid afterwards, which sets its own slide for each step.
 */
using Game.Figures;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>Fighting with a long shaft: side on, the left hand ahead of the right, the swing coming from the waist.</summary>
internal static class PoleMoves
{
    public static Moveset Pike { get; } =
        With(length: 2.85f, twist: 56, Aimed(-0.02f, -0.56f, 0.48f, yaw: 12, rise: 8, twist: 70));

    /// <summary>
    /// The larger slide replaces the default of 0.7 in the guard, but not in Block, Carry or
    /// Thrust, which set their own values.
    /// </summary>
    public static Moveset Staff { get; } =
        With(length: 2.15f, twist: 24, Aimed(0.12f, -0.56f, 0.62f, yaw: 0, rise: 35, twist: 0), haftSlide: 0.85f);

    private static Moveset With(float length, float twist, HandPose ready, float haftSlide = 0.7f)
    {
        // BothHands is 1 and GripGap is positive here, where the heavy weapons use a negative one
        // for a left hand below the right. The separate Left pose still counts: Moveset reads its
        // rise of 70 for Aloft, giving 80, and for Whirl, where 70 is not above the limit and
        // gives 5.
        var guard = Footwork.Guard with
        {
            Twist = twist,
            Right = ready,
            Left = Carried(0.2f, -0.5f, 0.5f, yaw: 20, rise: 70),
            BothHands = 1,
            GripGap = 0.7f,
            HaftSlide = haftSlide,
            WeaponLength = length,
        };

        // The waist does most of the work: in Slash the twist falls from 108 to -42, a turn of
        // 150, while the right hand stays between -0.35 and -0.45 outward. For Thrust, Slid moves
        // the shaft from 0.25 to 1.05 and 1.15 and narrows the grip to 0.5 and then 0.45.
        return new Moveset
        {
            Guard = guard,
            Block = Footwork.Braced.Holding(guard) with
            {
                Twist = 6,
                Right = Aimed(-0.12f, 0, 0.9f, yaw: -84, rise: 14, twist: 90),
                GripGap = 0.9f,
                HaftSlide = 0.1f,
            },
            Carry = guard with
            {
                Twist = 22,
                Right = Carried(-0.14f, -0.5f, 0.62f, yaw: -92, rise: 15, twist: 40),
                HaftSlide = 0.4f,
            },
            ArmSwing = 0.04f,
            Slash = Footwork.Slash.Armed(guard,
                (108, Aimed(-0.35f, -0.25f, 0.62f, yaw: 88, rise: 34)),
                (40, Aimed(-0.45f, -0.24f, 0.7f, yaw: 0, rise: 2)),
                (-42, Aimed(-0.35f, -0.28f, 0.68f, yaw: -104, rise: -4))),
            Backhand = Footwork.Backhand.Armed(guard,
                (-44, Aimed(-0.32f, -0.22f, 0.68f, yaw: -116, rise: 26)),
                (40, Aimed(-0.45f, -0.24f, 0.7f, yaw: 0, rise: 0)),
                (106, Aimed(-0.42f, -0.28f, 0.66f, yaw: 70, rise: 4))),
            Thrust = Slid(Footwork.Thrust.Armed(guard,
                (78, Aimed(0.22f, -0.45f, 0.5f, yaw: 0, rise: 8)),
                (56, Aimed(-0.55f, -0.2f, 0.74f, yaw: -6, rise: 0)),
                (54, Aimed(-0.64f, -0.16f, 0.8f, yaw: -7, rise: -2)))),
            Overhead = Footwork.Overhead.Armed(guard,
                (70, Aimed(-0.5f, 0.05f, 0.78f, yaw: -14, rise: 112, twist: 90)),
                (54, Aimed(-0.34f, -0.2f, 0.72f, yaw: -6, rise: 0, twist: 90)),
                (52, Aimed(-0.34f, -0.28f, 0.7f, yaw: -8, rise: -18, twist: 90))),
            Rising = Footwork.Rising.Armed(guard,
                (92, Aimed(-0.08f, -0.3f, 0.6f, yaw: 34, rise: -16, twist: -45)),
                (56, Aimed(-0.3f, -0.34f, 0.7f, yaw: 0, rise: 12, twist: -45)),
                (24, Aimed(-0.36f, -0.2f, 0.76f, yaw: -42, rise: 56, twist: -45))),
        };
    }

    /// <summary>The shaft is drawn back through the fists and then shot out to its very end.</summary>
    private static Blow Slid(Blow thrust) => new(
        thrust.WindUp with { HaftSlide = 0.25f },
        thrust.Strike with { HaftSlide = 1.05f, GripGap = 0.5f },
        thrust.FollowThrough with { HaftSlide = 1.15f, GripGap = 0.45f });
}
