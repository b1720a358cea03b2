using Game.Figures;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>Fighting with a long shaft: side on, the left hand ahead of the right, the swing coming from the waist.</summary>
internal static class PoleMoves
{
    public static Moveset Pike { get; } = With(length: 2.85f, twist: 56, Aimed(-0.02f, -0.56f, 0.48f, yaw: 0, rise: 17, twist: 70));

    public static Moveset Staff { get; } = With(length: 2.15f, twist: 30, Aimed(-0.16f, -0.54f, 0.6f, yaw: -38, rise: 44, twist: 40));

    private static Moveset With(float length, float twist, HandPose ready)
    {
        var guard = Footwork.Guard with
        {
            Twist = twist,
            Right = ready,
            Left = Carried(0.2f, -0.5f, 0.5f, yaw: 20, rise: 70),
            BothHands = 1,
            GripGap = 0.7f,
            WeaponLength = length,
        };

        return new Moveset
        {
            Guard = guard,
            Block = Footwork.Braced.Holding(guard) with
            {
                Twist = 6,
                Right = Aimed(-0.12f, 0, 0.9f, yaw: -84, rise: 14, twist: 90),
                GripGap = 0.9f,
            },
            Carry = guard with { Twist = 22, Right = Carried(-0.14f, -0.5f, 0.62f, yaw: -74, rise: 36, twist: 40) },
            ArmSwing = 0.04f,
            Slash = Footwork.Slash.Armed(guard,
                (104, Aimed(-0.1f, -0.38f, 0.58f, yaw: 52, rise: 26)),
                (54, Aimed(-0.32f, -0.3f, 0.7f, yaw: 0, rise: 2)),
                (-18, Aimed(-0.3f, -0.32f, 0.68f, yaw: -84, rise: -4))),
            Backhand = Footwork.Backhand.Armed(guard,
                (-20, Aimed(-0.28f, -0.3f, 0.68f, yaw: -92, rise: 20)),
                (54, Aimed(-0.32f, -0.3f, 0.7f, yaw: 0, rise: 0)),
                (104, Aimed(-0.12f, -0.34f, 0.62f, yaw: 56, rise: 4))),
            Thrust = Footwork.Thrust.Armed(guard,
                (78, Aimed(0.22f, -0.45f, 0.5f, yaw: 0, rise: 8)),
                (56, Aimed(-0.55f, -0.2f, 0.74f, yaw: -6, rise: 0)),
                (54, Aimed(-0.64f, -0.16f, 0.8f, yaw: -7, rise: -2))),
            Overhead = Footwork.Overhead.Armed(guard,
                (66, Aimed(-0.4f, -0.1f, 0.76f, yaw: 0, rise: 98, twist: 90)),
                (54, Aimed(-0.34f, -0.2f, 0.72f, yaw: -6, rise: 0, twist: 90)),
                (52, Aimed(-0.34f, -0.28f, 0.7f, yaw: -8, rise: -18, twist: 90))),
            Rising = Footwork.Rising.Armed(guard,
                (92, Aimed(-0.08f, -0.3f, 0.6f, yaw: 34, rise: -16, twist: -45)),
                (56, Aimed(-0.3f, -0.34f, 0.7f, yaw: 0, rise: 12, twist: -45)),
                (24, Aimed(-0.36f, -0.2f, 0.76f, yaw: -42, rise: 56, twist: -45))),
        };
    }
}
