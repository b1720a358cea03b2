using Game.Figures;

namespace Game.Moves;

/// <summary>The key poses of one way of fighting. Every clip of a stance or a kind of enemy is timed from these.</summary>
internal sealed record Moveset
{
    public required FigurePose Guard { get; init; }

    public required FigurePose Block { get; init; }

    /// <summary>The hands, twist and lean of a run.</summary>
    public required FigurePose Carry { get; init; }

    /// <summary>From right to left.</summary>
    public required Blow Slash { get; init; }

    /// <summary>From left to right.</summary>
    public required Blow Backhand { get; init; }

    public required Blow Thrust { get; init; }

    public required Blow Overhead { get; init; }

    public required Blow Rising { get; init; }

    /// <summary>Sends a projectile; without one of its own, an overhead throw does.</summary>
    public Blow Hurl { get => field ?? Overhead; init; }

    /// <summary>Sends a wave ahead; without one of its own, a roar does.</summary>
    public Blow Blast { get => field ?? Roar; init; }

    /// <summary>The length of two strides, in seconds.</summary>
    public float RunCycle { get; init; } = 0.48f;

    /// <summary>The length of a breath at rest, in seconds.</summary>
    public float Breath { get; init; } = 1.8f;

    /// <summary>How far the hands swing in a run, in arm lengths.</summary>
    public float ArmSwing { get; init; } = 0.2f;

    /// <summary>The weapon held out level, for turning on the spot.</summary>
    public FigurePose Whirl => Footwork.Pirouette.Holding(Slash.Strike) with
    {
        Twist = Slash.Strike.Twist,
        Left = HandPose.Carried(0.85f, -0.2f, -0.1f, yaw: 100, rise: Guard.Left.Rise > 70 ? 85 : 5),
    };

    /// <summary>The weapon raised high in one hand.</summary>
    public FigurePose Aloft => Footwork.Tall.Holding(Guard).WithHands(
        HandPose.Aimed(0.5f, 0.82f, 0.32f, yaw: 80, rise: 84, twist: -70),
        HandPose.Carried(0.36f, -0.55f, 0.3f, yaw: 40, rise: Math.Min(90, Guard.Left.Rise + 10))) with
    { Twist = -8, Bend = -6, Nod = -10 };

    public Blow Summon => new(
        Footwork.Summon.WindUp.Holding(Guard).WithHands(Upright(0.25f, -0.2f, 0.7f), Upright(0.2f, -0.25f, 0.7f)),
        Footwork.Summon.Strike.Holding(Guard).WithHands(Upright(0.58f, 0.72f, 0.36f), Upright(0.62f, 0.68f, 0.36f)),
        Footwork.Summon.FollowThrough.Holding(Guard).WithHands(Upright(0.62f, 0.78f, 0.3f), Upright(0.66f, 0.74f, 0.3f)));

    private Blow Roar => new(
        Footwork.Roar.WindUp.Holding(Guard).WithHands(Upright(0.55f, 0.1f, 0.5f), Upright(0.5f, 0, 0.5f)),
        Footwork.Roar.Strike.Holding(Guard).WithHands(Upright(0.8f, -0.3f, 0), Upright(0.8f, -0.35f, -0.05f)),
        Footwork.Roar.FollowThrough.Holding(Guard).WithHands(Upright(0.85f, -0.25f, -0.1f), Upright(0.85f, -0.3f, -0.15f)));

    /// <summary>The same moves made by a figure that carries itself differently.</summary>
    public Moveset Stooped(float lean, float crouch, float feetApart)
    {
        return this with
        {
            Guard = Stoop(Guard),
            Block = Stoop(Block),
            Carry = Stoop(Carry),
            Slash = Slash.Changed(Stoop),
            Backhand = Backhand.Changed(Stoop),
            Thrust = Thrust.Changed(Stoop),
            Overhead = Overhead with { Strike = Stoop(Overhead.Strike), FollowThrough = Stoop(Overhead.FollowThrough) },
            Rising = Rising.Changed(Stoop),
        };

        FigurePose Stoop(FigurePose pose) => pose with
        {
            Lean = pose.Lean + lean,
            Nod = pose.Nod - lean * 0.6f,
            Crouch = pose.Crouch + crouch,
            RightFoot = pose.RightFoot with { Outward = pose.RightFoot.Outward + feetApart },
            LeftFoot = pose.LeftFoot with { Outward = pose.LeftFoot.Outward + feetApart },
        };
    }

    private static HandPose Upright(float outward, float up, float forward) =>
        HandPose.Aimed(outward, up, forward, yaw: 55, rise: 80, twist: -45);
}
