/*
 * Derives each monster's moveset from the one-handed or pole movesets by replacing the guard, the
 * carry and, for some, the blows. Each Create method builds its hand poses, puts them into a guard
 * and passes the result through Glaring, directly or by way of Lumbering. The properties are built
 * once, when the class is initialised, and then shared by their users.
 */
using Game.Figures;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>
/// How the kinds of monster carry themselves. The camera looks down on them from the front, so they keep their faces up and
/// their weapons upright: whatever points ahead is seen end on.
/// </summary>
internal static class MonsterMoves
{
    public static Moveset Soldier { get; } = Glaring(OneHandedMoves.SwordAndShield);

    public static Moveset Spearman { get; } = CreateSpearman();

    public static Moveset Skirmisher { get; } = CreateSkirmisher();

    public static Moveset Brute { get; } = CreateBrute();

    public static Moveset Pounder { get; } = CreatePounder();

    public static Moveset Caster { get; } = CreateCaster();

    public static Moveset Archer { get; } = CreateArcher();

    /// <summary>
    /// Tips trunk and head back to lift the face: a guard lean of 7 becomes 2 and its nod drops by
    /// 9. The amounts are subtracted from the present values, so a moveset must pass through here
    /// only once. Blows are left as they are.
    /// </summary>
    private static Moveset Glaring(Moveset moves) => moves with
    {
        Guard = moves.Guard with { Lean = moves.Guard.Lean - 5, Nod = moves.Guard.Nod - 9 },
        Carry = moves.Carry with { Lean = moves.Carry.Lean - 8, Nod = moves.Carry.Nod - 7 },
    };

    /// <summary>
    /// The stoop is applied before Glaring, which then takes back part of the lean but leaves the
    /// crouch and the wider stance.
    /// </summary>
    private static Moveset CreateSkirmisher()
    {
        var moves = OneHandedMoves.With(Carried(0.5f, -0.4f, 0.5f, yaw: 10, rise: 60));
        var hunched = moves.Stooped(lean: 9, crouch: 0.06f, feetApart: 0.1f);
        return Glaring(hunched with { RunCycle = 0.34f, Breath = 0.9f, ArmSwing = 0.35f });
    }

    private static Moveset CreateSpearman()
    {
        var upright = Aimed(0.42f, -0.42f, 0.46f, yaw: 55, rise: 78, twist: -55);
        var claw = Carried(0.4f, -0.55f, 0.4f, yaw: 10, rise: 50);
        // Guard and Carry start from this one pose, so the spear is held alike standing and
        // moving. The strokes stay those of the pike.
        var guard = PoleMoves.Pike.Guard.WithHands(upright, claw) with { Twist = 8, HaftSlide = 0.2f };
        return Glaring(PoleMoves.Pike with { Guard = guard, Carry = guard, ArmSwing = 0.14f, RunCycle = 0.42f });
    }

    private static Moveset CreateBrute()
    {
        var moves = OneHandedMoves.With(Carried(0.32f, -0.78f, 0.25f, yaw: 0, rise: 25));
        // The weapon hand is replaced after With has built the moveset, so the upright hold
        // affects Guard and Carry but not the blows.
        var guard = moves.Guard with { Twist = 6, Right = Aimed(0.32f, -0.5f, 0.46f, yaw: 70, rise: 72, twist: -50) };
        return Lumbering(moves with { Guard = guard, Carry = guard });
    }

    /// <summary>
    /// Turns weapon moves into punches. The blows keep their timing poses and footwork, and only
    /// the hands are changed.
    /// </summary>
    private static Moveset CreatePounder()
    {
        var hanging = Carried(0.3f, -0.8f, 0.28f, yaw: 0, rise: 25);
        var moves = OneHandedMoves.With(hanging);
        // Nothing is held, so the weapon length is 0. Overhead is armed with this guard and takes
        // over what it holds.
        var guard = moves.Guard with { Twist = 4, Right = hanging, WeaponLength = 0 };
        // Slash becomes a right hook, and LeftHanded makes the left one from it by swapping the
        // hands and negating the twist.
        var hook = moves.Slash.Changed(Fist);
        // The right-hand sides read the old moves, not the copy being made. Hurl is therefore the
        // one-handed Overhead with a fist, not the two-handed slam set just above it.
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

        // Keeps the path of the hand and replaces only its angles and Follow, so one function
        // serves cuts, thrusts and overhead blows alike.
        static FigurePose Fist(FigurePose pose) => pose with { Right = pose.Right with { Yaw = 0, Rise = 80, Follow = 1 } };
    }

    /// <summary>
    /// Calls Glaring itself, so its callers must not do so again. The crouch of -0.03 makes the
    /// figure stand a little taller, and the slow cycle values are set last so that they win.
    /// </summary>
    private static Moveset Lumbering(Moveset moves) =>
        Glaring(moves.Stooped(lean: 2, crouch: -0.03f, feetApart: 0.08f)) with
        { RunCycle = 0.66f, Breath = 2.6f, ArmSwing = 0.3f };

    /// <summary>
    /// Both spells start from the guard and never touch the feet. The first moves the left hand and
    /// leaves the staff where it was.
    /// </summary>
    private static Moveset CreateCaster()
    {
        var staff = Aimed(0.36f, -0.46f, 0.5f, yaw: 30, rise: 86, twist: -30);
        var spell = Carried(0.3f, -0.36f, 0.56f, yaw: 0, rise: 90);
        var guard = PoleMoves.Staff.Guard.WithHands(staff, spell) with { Crouch = 0.04f, Lean = 2, Twist = 4, HaftSlide = 0 };

        // A robe leaves no room for a lunge, so spells are cast from the waist.
        var cast = new Blow(
            guard with { Twist = -48, Lean = -12, Lunge = -0.1f, Left = Carried(0.55f, 0.5f, 0.1f, yaw: 0, rise: 110) },
            guard with { Twist = 36, Lean = 14, Lunge = 0.14f, Left = Carried(0.45f, 0.16f, 0.92f, yaw: 0, rise: 90) },
            guard with { Twist = 44, Lean = 18, Lunge = 0.18f, Left = Carried(0.52f, 0.12f, 0.9f, yaw: 0, rise: 80) });
        // The staff hand does the work here and the chest turns the other way, from 24 to -16. The
        // staff tips from a rise of 102 to 42 and then 34.
        var point = new Blow(
            guard with { Twist = 24, Lean = -14, Lunge = -0.1f, Right = Aimed(0.45f, 0.5f, 0.5f, yaw: -10, rise: 102) },
            guard with { Twist = -16, Lean = 14, Lunge = 0.14f, Right = Aimed(0.42f, 0, 0.88f, yaw: -8, rise: 42) },
            guard with { Twist = -20, Lean = 18, Lunge = 0.18f, Right = Aimed(0.44f, 0, 0.9f, yaw: -8, rise: 34) });
        // The blows were built from the guard before Glaring, so its shift of lean and nod reaches
        // Guard and Carry only.
        var moves = PoleMoves.Staff with { Guard = guard, Carry = guard, Hurl = cast, Blast = point };
        return Glaring(moves with { Breath = 2.4f, ArmSwing = 0.06f });
    }

    /// <summary>
    /// The shot is three poses, each derived from the one before, so a change to the drawn pose
    /// carries through to the others.
    /// </summary>
    private static Moveset CreateArcher()
    {
        var moves = OneHandedMoves.With(Carried(0.42f, -0.44f, 0.5f, yaw: 70, rise: 82));
        var guard = moves.Guard with { Twist = 8, Right = Carried(0.2f, -0.55f, 0.42f, yaw: 0, rise: 60) };
        var atCheek = Aimed(-0.45f, 0.14f, 0.6f, yaw: 0, rise: 90);
        var bow = Aimed(0.6f, 0.06f, 0.82f, yaw: 0, rise: 90);
        // The chest is turned 74 to the side for the draw, and Look sets the head apart from it.
        // The right hand is at the cheek and the left holds the bow out.
        var drawn = guard.WithHands(atCheek, bow) with { Twist = 74, Lean = -9, Lunge = -0.12f, Crouch = 0.2f, Look = -18 };
        // Only the lean and the right hand change, so the bow stays where it was aimed while the
        // string hand flies back.
        var loosed = drawn with { Lean = -15, Right = drawn.Right.Moved(0.5f, 0.08f, -0.12f) };
        // The last hand move adds to the one in loosed: .5 and .2 make .7 sideways from the drawn
        // position.
        var shot =
            new Blow(drawn, loosed, loosed with { Lean = -10, Twist = 78, Right = loosed.Right.Moved(0.2f, -0.04f, -0.1f) });
        return Glaring(moves with { Guard = guard, Carry = guard, Hurl = shot, RunCycle = 0.42f });
    }
}
