/*
 * Builds movesets for a weapon in the right hand. With makes a complete one around a given pose of
 * the left hand, and the two Create methods start from its result and replace the poses in which
 * the left hand has work of its own. The finished sets sit in static properties that are
 * initialised once, from top to bottom, so ShieldBash, which reads the guard of SwordAndShield,
 * has to stay below it.
 */
using Game.Figures;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>Fighting with a weapon in the right hand, and a shield, a second weapon or nothing in the left.</summary>
internal static class OneHandedMoves
{
    private const float BladeLength = 1.9f;

    public static Moveset SwordAndShield { get; } = CreateSwordAndShield();

    public static Moveset Duals { get; } = CreateDuals();

    /// <summary>The lunge behind the shield that opens its combo.</summary>
    public static Blow ShieldBash { get; } = Footwork.Thrust.Armed(
        SwordAndShield.Guard with { Left = Carried(0.42f, -0.4f, 0.25f, yaw: 25, rise: 55, twist: 50) },
        (20, Aimed(0.15f, -0.3f, 0.45f, yaw: 10, rise: 90)),
        (-42, Aimed(0.35f, 0.2f, 0.95f, yaw: 0, rise: 90)),
        (-50, Aimed(0.45f, 0.25f, 0.92f, yaw: 0, rise: 94))).LeftHanded();

    /// <summary>
    /// The off hand goes into the guard and reaches Block and Carry from there. Hurl and Blast are
    /// not set, so they fall back to Overhead and to a roar that holds this guard.
    /// </summary>
    public static Moveset With(HandPose offHand)
    {
        var guard = Footwork.Guard with
        {
            Twist = 14,
            Right = Aimed(0.34f, -0.48f, 0.54f, yaw: 44, rise: 54, twist: -20),
            Left = offHand,
            WeaponLength = BladeLength,
        };

        // Each blow gets the guard and three steps: wind-up, strike and follow-through. In Slash
        // the twist runs 46, -22, -68 while the hand goes from 0.74 outward to 0.28 and on to
        // -0.28, so the blade crosses from right to left; Backhand turns the other way, from -58
        // to 42.
        return new Moveset
        {
            Guard = guard,
            Block = Footwork.Braced.Holding(guard) with { Right = Aimed(0, 0.15f, 0.85f, yaw: -80, rise: 25, twist: 90) },
            Carry = guard with { Twist = 0, Right = Carried(0.38f, -0.52f, 0.32f, yaw: 62, rise: 52, twist: -15) },
            Slash = Footwork.Slash.Armed(guard,
                (46, Aimed(0.74f, 0.3f, 0.55f, yaw: 108, rise: 42, twist: -25)),
                (-22, Aimed(0.28f, -0.12f, 0.96f, yaw: 4, rise: 2)),
                (-68, Aimed(-0.28f, -0.05f, 0.98f, yaw: -100, rise: 0))),
            Backhand = Footwork.Backhand.Armed(guard,
                (-58, Aimed(-0.35f, 0.1f, 0.8f, yaw: -112, rise: 26, twist: 180)),
                (-8, Aimed(0.1f, -0.1f, 1, yaw: 0, rise: 0, twist: 180)),
                (42, Aimed(0.72f, -0.08f, 0.62f, yaw: 108, rise: 6, twist: 180))),
            Thrust = Footwork.Thrust.Armed(guard,
                (52, Aimed(0.62f, -0.12f, 0.42f, yaw: 0, rise: 6)),
                (-30, Aimed(0.52f, 0.16f, 0.92f, yaw: -4, rise: 4)),
                (-34, Aimed(0.6f, 0.22f, 0.94f, yaw: -4, rise: 3))),
            Overhead = Footwork.Overhead.Armed(guard,
                (22, Aimed(0.46f, 0.86f, 0.22f, yaw: -24, rise: 116, twist: 90)),
                (-22, Aimed(0.2f, 0.22f, 0.95f, yaw: -8, rise: 0, twist: 90)),
                (-28, Aimed(0.2f, -0.05f, 0.96f, yaw: -10, rise: -26, twist: 90))),
            Rising = Footwork.Rising.Armed(guard,
                (44, Aimed(0.7f, -0.5f, 0.25f, yaw: 115, rise: -14, twist: -35)),
                (-14, Aimed(0.25f, -0.12f, 0.95f, yaw: 8, rise: 12, twist: -45)),
                (-38, Aimed(0.1f, 0.55f, 0.82f, yaw: -45, rise: 58, twist: -45))),
        };
    }

    private static Moveset CreateSwordAndShield()
    {
        var moves = With(Carried(0.14f, -0.48f, 0.56f, yaw: 34, rise: 90));
        var sword = Aimed(0.42f, -0.35f, 0.25f, yaw: 35, rise: 55, twist: 50);
        var shield = Aimed(-0.1f, 0.12f, 0.85f, yaw: -4, rise: 96);
        // Only Block differs from the plain set: the shield comes forward to 0.85 and the sword
        // drops back to 0.25. WithHands replaces both hands but keeps the weapon length that Block
        // took from the guard.
        return moves with { Block = moves.Block.WithHands(sword, shield) with { Twist = 30 } };
    }

    private static Moveset CreateDuals()
    {
        var single = With(Carried(0.4f, -0.46f, 0.5f, yaw: 66, rise: 50, twist: -22));
        // Slash and Rising stay as With made them. Backhand is the same slash given to the left
        // hand, which makes it run from left to right as a backhand must. The blows were armed
        // from the single guard, so the deeper crouch and lean set here change Guard alone.
        return single with
        {
            Guard = single.Guard with { Crouch = 0.17f, Lean = 11 },
            Block = single.Block.WithHands(
                Aimed(-0.1f, -0.05f, 0.85f, yaw: -68, rise: 48, twist: 60),
                Aimed(-0.1f, -0.05f, 0.95f, yaw: -58, rise: 48, twist: 60)),
            Carry = single.Carry.WithHands(
                Carried(0.4f, -0.6f, 0.2f, yaw: 66, rise: 36),
                Carried(0.4f, -0.6f, 0.2f, yaw: 66, rise: 36)),
            Backhand = single.Slash.LeftHanded(),
            Thrust = Footwork.Thrust.Armed(single.Guard,
                (0, Aimed(0.42f, -0.4f, -0.05f, yaw: 2, rise: 10)),
                (0, Aimed(-0.1f, 0.1f, 1.05f, yaw: -6, rise: 0)),
                (0, Aimed(-0.1f, 0.16f, 1.1f, yaw: -7, rise: -2))).Doubled(),
            Overhead = single.Overhead.Changed(pose => pose with { Right = pose.Right.Moved(-0.08f, 0, 0) }).Doubled(),
            RunCycle = 0.44f,
            ArmSwing = 0.3f,
            Breath = 1.4f,
        };
    }
}
