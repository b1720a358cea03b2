namespace Game.Figures;

/// <summary>
/// How a figure stands, said by where its hands and feet are rather than by joint angles, so that one pose suits any
/// proportions. Lengths are the knight's and angles are degrees.
/// </summary>
public readonly record struct FigurePose
{
    /// <summary>Upright and at ease, showing weapon and shield.</summary>
    public static FigurePose Standing { get; } = new()
    {
        Crouch = 0.035f,
        Lean = -3,
        Right = HandPose.Carried(0.38f, -0.54f, 0.5f, yaw: 50, rise: 73, twist: -46),
        Left = HandPose.Carried(0.3f, -0.6f, 0.42f, yaw: 70, rise: 84, twist: -46),
        RightFoot = new FootPose(0.48f, 0, Yaw: 18),
        LeftFoot = new FootPose(0.48f, 0, Yaw: 18),
        Cape = 10,
    };

    /// <summary>Moves the whole figure, feet and all.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Turns the whole figure to its right.</summary>
    public float Spin { get; init; }

    /// <summary>Tips the whole figure forward, rolling it over the ground.</summary>
    public float Tumble { get; init; }

    /// <summary>How far the hips sink. They sink further by themselves if a foot is out of reach.</summary>
    public float Crouch { get; init; }

    /// <summary>How far the hips are carried forward.</summary>
    public float Lunge { get; init; }

    /// <summary>How far the hips are carried to the right.</summary>
    public float Sway { get; init; }

    /// <summary>Of the chest, forward.</summary>
    public float Lean { get; init; }

    /// <summary>Of the chest, to the right. The hips follow part of the way, and the head keeps looking ahead.</summary>
    public float Twist { get; init; }

    /// <summary>Of the chest, down to the right.</summary>
    public float Bend { get; init; }

    /// <summary>A turn of the hips alone, to the right.</summary>
    public float HipTurn { get; init; }

    /// <summary>Of the head, down.</summary>
    public float Nod { get; init; }

    /// <summary>Of the head, to the right.</summary>
    public float Look { get; init; }

    /// <summary>How far the cape flies out behind.</summary>
    public float Cape { get; init; }

    public HandPose Right { get; init; }

    public HandPose Left { get; init; }

    /// <summary>From 0 to 1: how firmly the left hand leaves its own place for the haft of the right hand's weapon.</summary>
    public float BothHands { get; init; }

    /// <summary>Where it takes the haft: toward the weapon's head, or below the right hand if negative.</summary>
    public float GripGap { get; init; }

    /// <summary>How far the weapon has slid out of the right fist, which keeps a long haft's end clear of the body.</summary>
    public float HaftSlide { get; init; }

    /// <summary>The length of what the hands hold; its tip is kept out of the ground.</summary>
    public float WeaponLength { get; init; }

    public FootPose RightFoot { get; init; }

    public FootPose LeftFoot { get; init; }

    public bool HoldsPole => GripGap > 0;

    /// <summary>The same pose to the eye, with no whole turns left in it.</summary>
    public FigurePose Unwound() => this with { Spin = Rotations.Turn(0, Spin), Tumble = Rotations.Turn(0, Tumble) };
}

/// <summary>
/// Where a fist is and how it holds its weapon. The left hand's numbers are mirrored: outward is always positive.
/// </summary>
/// <param name="Reach">From its shoulder, in arm lengths along the chest's axes: outward, up, forward.</param>
/// <param name="Yaw">Of the blade, outward from straight ahead.</param>
/// <param name="Rise">Of the blade, up from level; past 90 it points back over the shoulder.</param>
/// <param name="Twist">About the blade: at 0 its edge is set for a level cut inward, at 90 for a cut downward.</param>
/// <param name="Follow">From 0 to 1: how far those angles turn with the chest instead of standing in the figure's space.</param>
public readonly record struct HandPose(Vector3 Reach, float Yaw, float Rise, float Twist, float Follow)
{
    /// <summary>A weapon that points the same way however the body turns.</summary>
    public static HandPose Aimed(float outward, float up, float forward, float yaw, float rise, float twist = 0) =>
        new(new Vector3(outward, up, forward), yaw, rise, twist, Follow: 0);

    /// <summary>A weapon that turns with the chest.</summary>
    public static HandPose Carried(float outward, float up, float forward, float yaw, float rise, float twist = 0) =>
        new(new Vector3(outward, up, forward), yaw, rise, twist, Follow: 1);

    public HandPose Moved(float outward, float up, float forward) =>
        this with { Reach = Reach + new Vector3(outward, up, forward) };
}

/// <summary>Where a foot is, from the figure's origin. Its yaw turns the toes outward and its pitch lifts the heel.</summary>
public readonly record struct FootPose(float Outward, float Forward, float Lift = 0, float Yaw = 0, float Pitch = 0);
