using Game.Figures;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>How the kinds of monster carry themselves.</summary>
internal static class MonsterMoves
{
    public static Moveset Soldier { get; } = OneHandedMoves.SwordAndShield.Stooped(lean: 4, crouch: 0.02f, feetApart: 0);

    public static Moveset Spearman { get; } = CreateSpearman();

    public static Moveset Skirmisher { get; } =
        OneHandedMoves.With(Carried(0.42f, -0.4f, 0.55f, yaw: 10, rise: 60)).Stooped(lean: 12, crouch: 0.08f, feetApart: 0.08f) with
        { RunCycle = 0.34f, Breath = 0.9f, ArmSwing = 0.35f };

    public static Moveset Brute { get; } = CreateBrute();

    public static Moveset Pounder { get; } = CreatePounder();

    public static Moveset Caster { get; } = CreateCaster();

    public static Moveset Archer { get; } = CreateArcher();

    /// <summary>Stands square with the pole upright: levelled at the hero, it would point into the camera and vanish.</summary>
    private static Moveset CreateSpearman()
    {
        var moves = PoleMoves.Pike.Stooped(lean: 4, crouch: 0.03f, feetApart: 0.03f);
        var guard = (moves.Guard with { Twist = 8 }).WithHands(
            Aimed(0.5f, -0.42f, 0.45f, yaw: 80, rise: 78, twist: -80), Carried(0.36f, -0.5f, 0.45f, yaw: 0, rise: 60));
        return moves with { Guard = guard, Carry = guard };
    }

    private static Moveset CreateBrute()
    {
        var moves = OneHandedMoves.With(Carried(0.32f, -0.78f, 0.25f, yaw: 0, rise: 25));
        var guard = moves.Guard with { Twist = 6, Right = Carried(0.3f, -0.52f, 0.48f, yaw: 35, rise: 72) };
        return Lumbering(moves with { Guard = guard, Carry = guard });
    }

    private static Moveset CreatePounder()
    {
        var hanging = Carried(0.3f, -0.8f, 0.28f, yaw: 0, rise: 25);
        var moves = OneHandedMoves.With(hanging);
        var guard = moves.Guard with { Twist = 4, Right = hanging, WeaponLength = 0 };
        var hook = moves.Slash.Changed(Fist);
        return Lumbering(moves with
        {
            Guard = guard,
            Carry = guard,
            Slash = hook,
            Backhand = hook.LeftHanded(),
            Thrust = moves.Thrust.Changed(Fist),
            Overhead = Footwork.Overhead.Armed(guard,
                (0, Carried(0.05f, 0.9f, 0.3f, yaw: 0, rise: 150)),
                (0, Carried(-0.2f, -0.2f, 0.95f, yaw: 0, rise: 85)),
                (0, Carried(-0.2f, -0.35f, 0.9f, yaw: 0, rise: 75))).Doubled(),
            Rising = moves.Rising.Changed(Fist),
            Hurl = moves.Overhead.Changed(Fist),
        });

        static FigurePose Fist(FigurePose pose) => pose with { Right = pose.Right with { Yaw = 0, Rise = 80, Follow = 1 } };
    }

    private static Moveset Lumbering(Moveset moves) =>
        moves.Stooped(lean: 6, crouch: 0, feetApart: 0.08f) with { RunCycle = 0.66f, Breath = 2.6f, ArmSwing = 0.3f };

    private static Moveset CreateCaster()
    {
        var staff = Aimed(0.36f, -0.46f, 0.5f, yaw: 30, rise: 86);
        var spell = Carried(0.3f, -0.36f, 0.56f, yaw: 0, rise: 90);
        var guard = (PoleMoves.Staff.Guard with { Crouch = 0.04f, Lean = 2, Twist = 4 }).WithHands(staff, spell) with { HaftSlide = 0 };

        // A robe leaves no room for a lunge, so spells are cast from the waist.
        var cast = new Blow(
            guard with { Twist = -48, Lean = -12, Lunge = -0.1f, Left = Carried(0.55f, 0.5f, 0.1f, yaw: 0, rise: 110) },
            guard with { Twist = 36, Lean = 14, Lunge = 0.14f, Left = Carried(0.45f, 0.16f, 0.92f, yaw: 0, rise: 90) },
            guard with { Twist = 44, Lean = 18, Lunge = 0.18f, Left = Carried(0.52f, 0.12f, 0.9f, yaw: 0, rise: 80) });
        var point = new Blow(
            guard with { Twist = 24, Lean = -14, Lunge = -0.1f, Right = Aimed(0.45f, 0.5f, 0.5f, yaw: -10, rise: 102) },
            guard with { Twist = -16, Lean = 14, Lunge = 0.14f, Right = Aimed(0.42f, 0, 0.88f, yaw: -8, rise: 42) },
            guard with { Twist = -20, Lean = 18, Lunge = 0.18f, Right = Aimed(0.44f, 0, 0.9f, yaw: -8, rise: 34) });
        return PoleMoves.Staff with { Guard = guard, Carry = guard, Hurl = cast, Blast = point, Breath = 2.4f, ArmSwing = 0.06f };
    }

    private static Moveset CreateArcher()
    {
        var moves = OneHandedMoves.With(Carried(0.26f, -0.46f, 0.58f, yaw: 25, rise: 76));
        var guard = (moves.Guard with { Twist = 12 }).WithHands(
            Carried(0.2f, -0.55f, 0.42f, yaw: 0, rise: 60), Carried(0.55f, -0.4f, 0.5f, yaw: 70, rise: 84));
        var drawn = guard.WithHands(Aimed(-0.45f, 0.14f, 0.6f, yaw: 0, rise: 90), Aimed(0.6f, 0.06f, 0.82f, yaw: 0, rise: 90)) with
        { Twist = 74, Lean = -4, Look = -18 };
        var loosed = drawn with { Lean = -8, Right = drawn.Right.Moved(0.5f, 0.08f, -0.12f) };
        var shot = new Blow(drawn, loosed, loosed with { Lean = -5, Twist = 78, Right = loosed.Right.Moved(0.2f, -0.04f, -0.1f) });
        return moves with { Guard = guard, Carry = guard with { Twist = 0 }, Hurl = shot, RunCycle = 0.42f };
    }
}
