/*
 * Builds the roll and the dodge from the moveset's guard. The roll goes through a dive, a tuck and
 * a landing, poses derived from one another so that the weapons stay put while the body turns
 * over. The dodge shifts the figure itself by Travel and brings it back. Both end in guard.
 */
using Game.Figures;
using Platform.Animation;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>Ways to get out from under a blow.</summary>
internal static class Evasions
{
    /// <summary>Head over heels on the spot; the fight moves the unit meanwhile.</summary>
    public static Motion Roll(Moveset moves)
    {
        // Weapons lie along the axis of the roll, where they stay clear of the ground.
        var isShielded = moves.Guard.Left.Rise > 70;
        // A left hand that rises beyond 70 in guard counts as a shield and is held upright at 90;
        // otherwise it lies almost level at 4.
        var hands = moves.Guard.HoldsPole
            ? moves.Guard with { Right = Carried(-0.12f, -0.2f, 0.66f, yaw: -90, rise: 2, twist: 90), HaftSlide = 0.1f }
            : moves.Guard.WithHands(
                Carried(0.12f, -0.2f, 0.66f, yaw: 90, rise: 4, twist: 90),
                Carried(0.16f, -0.3f, 0.4f, yaw: 90, rise: isShielded ? 90 : 4));
        var tucked = hands with
        {
            Crouch = 0.3f,
            Lean = 52,
            Twist = 0,
            Nod = 48,
            Cape = 0,
            RightFoot = new FootPose(0.34f, 0.3f, Lift: 0.3f, Pitch: 40),
            LeftFoot = new FootPose(0.34f, 0.36f, Lift: 0.3f, Pitch: 40),
        };
        var diving = tucked with
        {
            Crouch = 0.2f,
            Lean = 36,
            Nod = 10,
            Cape = 40,
            RightFoot = new FootPose(0.36f, -0.45f, Pitch: 40),
            LeftFoot = new FootPose(0.36f, -0.1f, Lift: 0.2f, Pitch: 30),
        };
        // Tumble counts on to 360 and stays there in the closing guard. Going back to 0 would turn
        // him over backwards between the last two keys.
        var landing = Footwork.Guard.Holding(tucked) with { Crouch = 0.46f, Lean = 34, Nod = 4, Cape = 60, Tumble = 360 };

        return new Choreography(diving)
            .To(0.11f, diving with { Tumble = 48, Nod = 36, Travel = Vector3.UnitY * 0.2f })
            .To(0.23f, tucked with { Tumble = 150 })
            .To(0.36f, tucked with { Tumble = 275 })
            .To(0.47f, landing)
            .Cue(0.47f, MotionEvents.FootR)
            .End(0.66f, moves.Guard with { Tumble = 360 });
    }

    /// <summary>A hop out of the way and back again.</summary>
    public static Motion Dodge(Moveset moves, Vector3 direction, float length)
    {
        // The body tilts the way it goes: a direction of (0, 0, -1) takes 16 off the guard's lean
        // and lands him 1.1 behind his place.
        var away = moves.Guard with { Lean = moves.Guard.Lean + direction.Z * 16, Bend = direction.X * 16 };
        var landed = away with { Crouch = 0.3f, Travel = direction * 1.1f };
        // Key times are fractions of the length, so a longer dodge is slower but no wider. Travel
        // is set after Airborne(0) and replaces its value, so the height of the hops is given
        // here.
        return new Choreography(moves.Guard)
            .To(length * 0.18f, away.Airborne(0) with { Travel = direction * 0.6f + Vector3.UnitY * 0.25f })
            .To(length * 0.36f, landed)
            .To(length * 0.55f, landed with { Lean = moves.Guard.Lean, Bend = 0 })
            .To(length * 0.78f, moves.Guard.Airborne(0) with { Travel = direction * 0.5f + Vector3.UnitY * 0.15f })
            .End(length, moves.Guard);
    }
}
