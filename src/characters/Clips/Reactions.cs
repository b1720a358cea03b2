/*
 * Builds the clips of a figure that is hit. Thrown bends any pose backwards by a given force, and
 * Flung goes on from it to fling the arms out. The clips start in such a pose or reach it within a
 * few hundredths of a second, as the blow has already landed. The recoils return to the stance
 * they came from, while death stays on the ground.
 */
using Game.Figures;
using Platform.Animation;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>What a blow does to a figure. The recoils last as long as the fight pushes it back.</summary>
internal static class Reactions
{
    public static Motion Flinch(Moveset moves)
    {
        var guard = moves.Guard;
        var struck = Thrown(guard, 1) with { LeftFoot = guard.LeftFoot with { Lift = 0.16f, Pitch = -20 } };
        // Starts 60% of the way into the recoil, then swings forward past the guard at 0.27 s
        // before it settles.
        return new Choreography(Poses.Mix(guard, struck, 0.6f))
            .To(0.08f, struck)
            .To(0.27f, guard with { Crouch = guard.Crouch + 0.12f, Lean = guard.Lean + 8, Nod = 10, Cape = 6 })
            .End(0.45f, guard);
    }

    /// <summary>Thrown off his feet, skidding to a halt on one knee.</summary>
    public static Motion KnockBack(Moveset moves)
    {
        var flying = Flung(moves).Airborne(0.7f) with { Tumble = -38, Cape = 0 };
        // The kneeling body takes over the guard's twist, so he need not turn at the waist to get
        // up.
        var skidding = Footwork.Kneeling.Holding(moves.Guard) with { Twist = moves.Guard.Twist, Lean = 26, Nod = 10 };
        return new Choreography(Thrown(moves.Guard, 1))
            .To(0.2f, flying)
            .To(0.46f, skidding)
            .To(0.68f, skidding with { Crouch = 0.46f, Lean = 18, Nod = -4 })
            .End(1, moves.Guard);
    }

    /// <summary>
    /// Starts and ends in the block, not in guard. He is still 80% jolted at 0.18 s, which leaves
    /// the rest of the clip for a slow recovery.
    /// </summary>
    public static Motion BlockBreak(Moveset moves)
    {
        var jolted = Thrown(moves.Block, 0.9f) with { Crouch = moves.Block.Crouch + 0.05f };
        return new Choreography(moves.Block)
            .To(0.07f, jolted)
            .To(0.18f, Poses.Mix(moves.Block, jolted, 0.8f))
            .End(0.45f, moves.Block);
    }

    /// <summary>He turns as he falls: straight on his back, the fight camera would see him much as if he stood.</summary>
    public static Motion Death(Moveset moves)
    {
        var falling = Flung(moves);
        var lying = falling.WithHands(
            Carried(0.88f, 0.1f, -0.28f, yaw: 90, rise: 32, twist: 90),
            Carried(0.88f, -0.25f, -0.22f, yaw: 90, rise: 55, twist: -90)) with
        {
            Tumble = -90,
            Spin = 42,
            Crouch = 0.04f,
            Lunge = 0,
            Lean = 0,
            Nod = 0,
            Look = 32,
            Cape = 0,
            RightFoot = new FootPose(0.55f, -0.2f, Yaw: 40),
            LeftFoot = new FootPose(0.5f, -0.18f, Lift: 0.14f, Yaw: 30),
        };

        // The tumble overshoots to -97 with a small lift at 0.68 s and falls back to -90, a
        // bounce. Look grows from 0 to 32 over the last keys, so the head rolls aside after the
        // body has landed. The root motion carries him 0.9 back over the clip.
        return new Choreography(Thrown(moves.Guard, 1))
            .To(0.2f, falling with { Tumble = -14, Travel = new Vector3(0, 0.3f, 0) })
            .To(0.42f, Poses.Mix(falling, lying, 0.6f) with { Travel = new Vector3(0, 0.22f, 0) })
            .To(0.56f, lying with { Look = 0 })
            .To(0.68f, lying with { Look = 10, Lean = 12, Tumble = -97, Travel = new Vector3(0, 0.1f, 0) })
            .To(0.82f, lying with { Look = 22 })
            .End(1.2f, lying, rootMotion: new Vector3(0, 0, -0.9f));
    }

    /// <summary>
    /// Changes are added to the pose, so it works on guard and block alike. At force 1 a lean of 10
    /// becomes -16; at 0.9 it becomes -13.4.
    /// </summary>
    private static FigurePose Thrown(FigurePose pose, float force) => pose with
    {
        Lunge = pose.Lunge - 0.2f * force,
        Lean = pose.Lean - 26 * force,
        Twist = pose.Twist + 12 * force,
        Nod = pose.Nod - 14 * force,
        Cape = 0,
        Right = pose.Right.Moved(0.1f * force, 0.1f * force, 0) with { Rise = pose.Right.Rise + 12 * force },
        Left = pose.Left.Moved(0.16f * force, 0.14f * force, -0.1f * force),
    };

    /// <summary>
    /// Twist is set to 0 after Thrown, which drops both the guard's twist and the 12 that Thrown
    /// adds.
    /// </summary>
    private static FigurePose Flung(Moveset moves) => Thrown(moves.Guard, 1).WithHands(
        Carried(0.7f, 0, 0.55f, yaw: 30, rise: 56, twist: 60),
        Carried(0.7f, -0.1f, 0.5f, yaw: 55, rise: 65)) with
    { Twist = 0 };
}
