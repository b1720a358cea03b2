/*
 * Makes the healing gesture and the victories out of the moveset's summoning wind-up and its
 * raised weapon pose. A victory is a pair of clips to be played in turn: the opening leaves guard
 * and ends in a pose, and the hold loops from that same pose, so no jump shows between them.
 */
using Game.Figures;
using Platform.Animation;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>Healing and winning.</summary>
internal static class Gestures
{
    /// <summary>From barely alive to hardly scratched.</summary>
    public const int Victories = 4;

    /// <summary>
    /// The buff event falls on the moment the weapon is fully raised, so both times must move
    /// together.
    /// </summary>
    public static Motion Heal(Moveset moves) => new Choreography(moves.Guard)
        .To(0.24f, moves.Summon.WindUp)
        .To(0.48f, moves.Aloft with { Cape = 45 })
        .Cue(0.48f, MotionEvents.Buff)
        .To(0.76f, moves.Aloft with { Cape = 34, Lean = -11, Nod = -15 })
        .End(1.1f, moves.Guard);

    /// <summary>The way into a victory's pose, and the loop that holds it.</summary>
    public static (Motion Opening, Motion Hold) Victory(Moveset moves, int number)
    {
        var opening = new Choreography(moves.Guard);
        var gathered = moves.Summon.WindUp;
        var pose = moves.Aloft;
        // Whatever is not 1, 2 or 3 gets the last victory; no number is refused.
        switch (number)
        {
            case 1:
                pose = Weary(Footwork.Kneeling, moves);
                opening.To(0.4f, Weary(Footwork.Braced, moves));
                return (opening.End(1, pose), Choreography.Breathing(pose, 1.1f, depth: 2));
            case 2:
                var panting = Weary(Footwork.Braced with { Lean = 24 }, moves);
                pose = pose with { Lean = 2, Crouch = 0.1f, Right = pose.Right.Moved(0.05f, -0.5f, 0.25f) };
                opening.To(0.35f, panting).To(0.65f, panting.Exhaled(-2)).To(0.95f, panting);
                return (opening.End(1.5f, pose), Choreography.Breathing(pose, 1.3f, depth: 1.5f));
            case 3:
                return (opening.To(0.35f, gathered).End(0.65f, pose), Choreography.Breathing(pose, 1.8f));
            default:
                // The turn passes -190 on its way to -360, so it keeps going one way. The hold
                // starts without spin, which is the same facing after a full turn.
                opening.To(0.3f, gathered).To(0.62f, pose.Airborne(1.2f) with { Spin = -190 });
                opening.To(0.92f, gathered with { Spin = -360 });
                // Pumps the arm within 0.7 s and then rests in the pose until the loop ends at 1.5
                // s.
                var cheering =
                    new Choreography(pose).To(0.45f, pose.Exhaled(3) with { Right = pose.Right.Moved(0, -0.45f, 0.2f) });
                return (opening.End(1.25f, pose with { Spin = -360 }), cheering.To(0.7f, pose).Loop(1.5f));
        }
    }

    /// <summary>
    /// Nod is set last and replaces that of the body passed in. The left hand keeps the guard's
    /// rise up to 85, so 90 becomes 85 and 40 stays.
    /// </summary>
    private static FigurePose Weary(FigurePose body, Moveset moves) => body.Holding(moves.Guard).WithHands(
        Aimed(0.42f, -0.3f, 0.6f, yaw: 50, rise: 62),
        Aimed(0.3f, -0.45f, 0.55f, yaw: 45, rise: Math.Min(moves.Guard.Left.Rise, 85))) with
    { Nod = 18 };
}
