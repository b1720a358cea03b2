/*
 * Holds body poses and three-pose attacks that set crouch, lunge, lean, feet and cape but no
 * hands. Stand builds the plain pose and with expressions adjust it. Blow.Armed later adds the
 * hands and overwrites Twist, so a twist set here would be lost there. Static initializers run
 * from top to bottom, so the foot poses and Tall must stay above whatever uses them.
 */
using Game.Figures;

namespace Game.Moves;

/// <summary>
/// What legs and trunk do in a fight, whatever the weapon. The left foot leads and the right one stays planted.
/// </summary>
internal static class Footwork
{
    private static readonly FootPose Lead = new(0.44f, 0.3f, Yaw: 8);
    /// <summary>
    /// The lead foot in the air during a wind-up. The strike sets it down as Planted, so it travels
    /// from .3 to .78, a step of .48.
    /// </summary>
    private static readonly FootPose Raised = new(0.42f, 0.3f, Lift: 0.15f, Yaw: 8, Pitch: 8);
    private static readonly FootPose Planted = new(0.46f, 0.78f, Yaw: 8);
    private static readonly FootPose Rear = new(0.48f, -0.26f, Yaw: 34);
    /// <summary>
    /// Takes over Rear's position and changes only the angles, so the back foot turns and tips
    /// without sliding when a blow goes from one to the other.
    /// </summary>
    private static readonly FootPose Pushing = Rear with { Yaw = 14, Pitch = 30 };

    public static FigurePose Guard { get; } = Stand(crouch: 0.12f, lunge: 0, lean: 7, Lead, Rear, cape: 14);

    public static FigurePose Braced { get; } =
        Stand(crouch: 0.27f, lunge: -0.04f, lean: 13, Lead, Rear, cape: 14) with { Nod = 4 };

    public static FigurePose Tall { get; } = Stand(crouch: 0.04f, lunge: 0, lean: -8, Lead, Rear, cape: 16);

    /// <summary>
    /// The rear foot goes back to -.6 instead of -.26 and tips to 65, which makes room for the deep
    /// crouch.
    /// </summary>
    public static FigurePose Kneeling { get; } =
        Stand(crouch: 0.42f, lunge: -0.08f, lean: 14, Lead, new(0.34f, -0.6f, Yaw: 5, Pitch: 65), cape: 18);

    /// <summary>Light on the toes with the feet together, to turn on the spot.</summary>
    public static FigurePose Pirouette { get; } = Stand(
        crouch: 0.1f, lunge: 0, lean: 6,
        new(0.32f, 0.12f, Lift: 0.12f, Pitch: 15), new(0.36f, -0.2f, Lift: 0.28f, Pitch: 35), cape: 65);

    /// <summary>
    /// Sway and Bend change sign between wind-up and follow-through, which carries the trunk across
    /// with the cut. Backhand bends the opposite way, from -5 to 6.
    /// </summary>
    public static Blow Slash { get; } = new(
        Stand(crouch: 0.14f, lunge: -0.14f, lean: -3, Raised, Rear, cape: 12) with { Sway = 0.1f, Bend = 4 },
        Stand(crouch: 0.25f, lunge: 0.3f, lean: 13, Planted, Pushing, cape: 42),
        Stand(crouch: 0.3f, lunge: 0.36f, lean: 16, Planted, Pushing, cape: 34) with { Sway = -0.1f, Bend = -6 });

    public static Blow Backhand { get; } = new(
        Stand(crouch: 0.22f, lunge: 0.05f, lean: 8, Raised with { Forward = 0.55f }, Rear, cape: 16) with { Bend = -5 },
        Stand(crouch: 0.24f, lunge: 0.32f, lean: 11, Planted, Pushing, cape: 42),
        Stand(crouch: 0.22f, lunge: 0.28f, lean: 6, Planted, Rear, cape: 34) with { Sway = 0.1f, Bend = 6 });

    /// <summary>
    /// The longest step of these blows: the front foot goes from .2 to .95 while the lunge goes
    /// from -.34 to .4, so body and foot advance by almost the same amount.
    /// </summary>
    public static Blow Thrust { get; } = new(
        Stand(crouch: 0.26f, lunge: -0.34f, lean: -9, Raised with { Forward = 0.2f }, Rear, cape: 8),
        Stand(crouch: 0.32f, lunge: 0.4f, lean: 18, Planted with { Forward = 0.95f }, Pushing, cape: 52),
        Stand(crouch: 0.36f, lunge: 0.45f, lean: 21, Planted with { Forward = 0.95f }, Pushing, cape: 36));

    /// <summary>
    /// The weight drops with the blow: crouch grows from .03 to .43 and lean from -14 to 34. Rising
    /// runs the other way, from .36 to .08 and from 16 to -10.
    /// </summary>
    public static Blow Overhead { get; } = new(
        Stand(crouch: 0.03f, lunge: -0.12f, lean: -14, Raised with { Lift = 0.24f }, Rear, cape: 8),
        Stand(crouch: 0.32f, lunge: 0.28f, lean: 26, Planted, Pushing, cape: 60),
        Stand(crouch: 0.43f, lunge: 0.32f, lean: 34, Planted, Pushing, cape: 44));

    public static Blow Rising { get; } = new(
        Stand(crouch: 0.36f, lunge: -0.08f, lean: 16, Raised with { Lift = 0.08f }, Rear, cape: 16) with { Bend = 10 },
        Stand(crouch: 0.2f, lunge: 0.28f, lean: 6, Planted, Pushing, cape: 36),
        Stand(crouch: 0.08f, lunge: 0.32f, lean: -10, Planted, Pushing, cape: 26) with { Bend = -8, Nod = -6 });

    /// <summary>A deep breath with the head thrown back, then all of it at the target.</summary>
    public static Blow Roar { get; } = new(
        Stand(crouch: 0.04f, lunge: -0.18f, lean: -22, Lead, Rear, cape: 6) with { Nod = -16 },
        Stand(crouch: 0.26f, lunge: 0.2f, lean: 26, Lead, Rear, cape: 50) with { Nod = -16 },
        Stand(crouch: 0.3f, lunge: 0.24f, lean: 31, Lead, Rear, cape: 55) with { Nod = -20 });

    /// <summary>Gathering low, then stretching to the sky.</summary>
    public static Blow Summon { get; } = new(
        Stand(crouch: 0.36f, lunge: 0, lean: 24, Lead, Rear, cape: 18) with { Nod = 12 },
        Tall with { Lean = -12, Nod = -16, Cape = 40 },
        Tall with { Lean = -16, Nod = -20, Cape = 48 });

    /// <summary>
    /// Feet are passed left then right, so the leading foot comes first. Nod, Sway, Bend, Twist and
    /// the hands keep FigurePose's defaults unless the caller adds them.
    /// </summary>
    private static FigurePose Stand(float crouch, float lunge, float lean, FootPose left, FootPose right, float cape) =>
        new() { Crouch = crouch, Lunge = lunge, Lean = lean, LeftFoot = left, RightFoot = right, Cape = cape };
}
