using Game.Figures;
using Platform.Animation;
using static Game.Figures.HandPose;

namespace Game.Moves;

/// <summary>
/// The knight on show, holding his weapons as their stance does: one in each hand upright, or a heavy one across his
/// body below the right shoulder, or a pole slanting up past his left shoulder, both fists on its haft. A pose that shows
/// one hand's piece keeps a two-handed weapon in both.
/// </summary>
internal sealed class MenuPoses(Moveset moves)
{
    private const float Breath = 2.8f;

    private FigurePose Proud { get; } = HoldOf(moves.Guard);

    private bool IsTwoHanded => moves.Guard.BothHands > 0;

    /// <summary>Breathes, looks about, and now and then admires his weapon.</summary>
    public Motion Idle()
    {
        var admiring =
            Shown(Proud with { Twist = Proud.Twist + 6, Look = 24, Nod = -4, Sway = 0.03f, Right = Raised(-0.2f, rise: 80) });
        var watching = Proud with { Twist = Proud.Twist - 5, Look = -20, Sway = -0.04f, Bend = 1.5f };
        return new Choreography(Proud)
            .To(1.3f, Proud.Exhaled(0.8f)).To(2.8f, Proud).To(4.1f, Proud.Exhaled(0.8f))
            .To(5, watching).To(6.2f, watching.Exhaled(0.6f))
            .To(7.2f, Proud).To(8.5f, Proud.Exhaled(0.8f))
            .To(9.5f, admiring).To(10.9f, Shown(admiring with { Nod = -9, Right = admiring.Right with { Twist = -5 } }))
            .To(12, Proud.Exhaled(0.8f))
            .Loop(13.4f);
    }

    public Motion Inventory() => Choreography.Breathing(Proud, Breath, depth: 0.8f);

    public Motion Boots()
    {
        var onHeel = new FootPose(0.42f, 0.5f, Yaw: 8, Pitch: -26);
        var shown = Proud with { Sway = -0.2f, Lean = 8, Nod = 20, Look = 10, RightFoot = onHeel };
        return Turning(shown, shown with { Look = 16, RightFoot = shown.RightFoot with { Yaw = 42 } });
    }

    public Motion Body()
    {
        var shown = Proud with { Lean = -7, Nod = 12, Right = Proud.Right.Moved(0.25f, 0, -0.15f), Left = Aside };
        return Turning(shown with { Twist = Proud.Twist - 14 }, shown with { Twist = Proud.Twist + 14 });
    }

    public Motion Hands()
    {
        var turnedOut = Carried(0.45f, -0.2f, 0.55f, yaw: 75, rise: 85);
        var shown = Proud with { Nod = 10, Look = 14, Right = Raised(-0.12f, rise: 80), Left = turnedOut };
        return Turning(shown, shown with { Look = -14, Right = Raised(-0.24f, rise: 74), Left = shown.Left.Moved(0, 0.08f, 0) });
    }

    public Motion Helmet() => Turning(Proud with { Look = -26, Nod = -4 }, Proud with { Look = 26, Nod = -4 });

    public Motion RightWeapon()
    {
        var shown = Proud with { Twist = Proud.Twist - 10, Look = 24, Nod = -8, Right = Raised(-0.16f, rise: 80) };
        return Turning(shown, shown.Exhaled() with { Right = Raised(-0.1f, rise: 84) with { Twist = -10 } });
    }

    public Motion LeftWeapon()
    {
        var held = Carried(0.25f, -0.3f, 0.72f, yaw: 18, rise: 90);
        var shown = Proud with { Twist = Proud.Twist + 12, Look = -20, Nod = 4, Left = held };
        return Turning(shown, shown.Exhaled() with { Left = Carried(0.28f, -0.24f, 0.72f, yaw: 34, rise: 88) });
    }

    private static FigurePose HoldOf(FigurePose guard) => guard switch
    {
        { BothHands: 0 } => FigurePose.Standing,
        { HoldsPole: true } => FigurePose.Standing.Holding(guard) with
        {
            Twist = 8,
            Right = Carried(0.02f, -0.74f, 0.52f, yaw: -90, rise: 35),
            GripGap = 0.9f,
        },
        _ => FigurePose.Standing.Holding(guard) with { Twist = 16 },
    };

    private static HandPose Aside => Carried(0.55f, -0.55f, 0.25f, yaw: 55, rise: 86);

    private static HandPose Raised(float up, float rise) => Carried(0.34f, up, 0.68f, yaw: 55, rise, twist: -50);

    private Motion Turning(FigurePose one, FigurePose other) =>
        new Choreography(Shown(one)).To(Breath * 0.7f, Shown(other)).Loop(Breath * 1.4f);

    /// <summary>A two-handed weapon stays in both fists, whichever hand the pose would show.</summary>
    private FigurePose Shown(FigurePose pose) => IsTwoHanded ? pose.Holding(Proud) : pose;
}
