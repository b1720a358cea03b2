namespace Game.Figures;

/// <summary>The bone lengths of one kind of figure; unless changed, the knight's.</summary>
public sealed record Proportions
{
    /// <summary>How far the middle of a fist lies past the end of the forearm.</summary>
    public const float Wrist = 0.1f;

    public static Proportions Knight { get; } = new();

    /// <summary>From the middle of the hips to either thigh.</summary>
    public float HipWidth { get; init; } = 0.27f;

    public float Thigh { get; init; } = 0.48f;

    public float Shin { get; init; } = 0.46f;

    /// <summary>The height of the ankle above the sole.</summary>
    public float Ankle { get; init; } = 0.26f;

    /// <summary>From the hips up to the chest's joint.</summary>
    public float Waist { get; init; } = 0.2f;

    /// <summary>From the middle of the chest to either shoulder.</summary>
    public float Shoulder { get; init; } = 0.66f;

    /// <summary>From the chest's joint up to the shoulders.</summary>
    public float ShoulderHeight { get; init; } = 0.66f;

    /// <summary>From the chest's joint up to the head's.</summary>
    public float Neck { get; init; } = 0.85f;

    public float NeckForward { get; init; }

    public float UpperArm { get; init; } = 0.46f;

    public float Forearm { get; init; } = 0.48f;

    public float Scale { get; init; } = 1;

    public float HeadScale { get; init; } = 1;

    /// <summary>
    /// What hangs stiff from the hips, a robe or a kilt, taken as a ring: how far below the hips its hem lies and how
    /// wide it is. A pose never puts the hem through the ground.
    /// </summary>
    public (float Depth, float Radius) Hem { get; init; }

    public float Leg => Thigh + Shin;

    /// <summary>From the shoulder to the middle of the fist.</summary>
    public float Arm => UpperArm + Forearm + Wrist;
}
