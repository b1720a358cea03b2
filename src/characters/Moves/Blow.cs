using Game.Figures;
using Platform.Animation;

namespace Game.Moves;

/// <summary>The three key poses of an attack; a clip gives them their timing.</summary>
internal sealed record Blow(FigurePose WindUp, FigurePose Strike, FigurePose FollowThrough)
{
    public Blow Changed(Func<FigurePose, FigurePose> change) => new(change(WindUp), change(Strike), change(FollowThrough));

    /// <summary>This footwork with a twist of the chest and a right hand for each pose, holding what the guard holds.</summary>
    public Blow Armed(FigurePose guard, Arm windUp, Arm strike, Arm followThrough) =>
        new(windUp.On(WindUp, guard), strike.On(Strike, guard), followThrough.On(FollowThrough, guard));

    /// <summary>Dealt with the left hand, on the same feet.</summary>
    public Blow LeftHanded() => Changed(pose => pose with { Right = pose.Left, Left = pose.Right, Twist = -pose.Twist });

    /// <summary>Dealt with both hands at once, square to the target.</summary>
    public Blow Doubled() => Changed(pose => pose with { Left = pose.Right, Twist = 0 });

    /// <summary>Landing when the weapon meets the ground rather than a body.</summary>
    public Blow Grounded() => this with { Strike = Poses.Mix(Strike, FollowThrough, 0.8f) };

    /// <summary>Wound up in the air.</summary>
    public Blow Leaping(float height) => this with { WindUp = WindUp.Airborne(height) };
}

/// <summary>The part of a key pose that depends on the weapon.</summary>
internal readonly record struct Arm(float Twist, HandPose Hand)
{
    public static implicit operator Arm((float Twist, HandPose Hand) arm) => new(arm.Twist, arm.Hand);

    // The free hand swings against the weapon, as it would to keep the balance.
    public FigurePose On(FigurePose body, FigurePose guard) => body.Holding(guard) with
    {
        Twist = Twist,
        Right = Hand,
        Left = guard.Left.Moved(Math.Max(0, -Twist) / 220, 0, Math.Min(0, Twist) / 200),
    };
}
