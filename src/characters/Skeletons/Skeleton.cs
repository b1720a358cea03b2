namespace Game.Figures;

/// <summary>The bones and sockets that a figure's parts hang on. It stands on its object's origin and faces along z.</summary>
public sealed class Skeleton : Component
{
    private readonly SceneObject[] _bones = [.. Enum.GetNames<Bone>().Select(name => new SceneObject(name))];
    private readonly PoseSolver _solver;

    public Skeleton(Proportions proportions)
    {
        Proportions = proportions;
        Object.LocalScale = new Vector3(proportions.Scale);
        Object.AddChild(this[Bone.Hips]).AddChild(this[Bone.Chest]).AddChildren(this[Bone.Head], Cape);
        this[Bone.Chest].LocalPosition = new Vector3(0, proportions.Waist, 0);
        this[Bone.Head].LocalPosition = new Vector3(0, proportions.Neck, proportions.NeckForward);
        this[Bone.Head].LocalScale = new Vector3(proportions.HeadScale);
        Cape.LocalPosition = new Vector3(0, proportions.Neck - 0.05f, proportions.Shoulder * -0.545f);

        AddLimbs(Side.Right, RightGrip);
        AddLimbs(Side.Left, LeftGrip);
        LeftGrip.AddChild(ShieldGrip).LocalPosition = new Vector3(-0.04f, -0.05f, 0.25f);

        _solver = new PoseSolver(this);
        Show(FigurePose.Standing);
    }

    public Proportions Proportions { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public SceneObject[] Bones => _bones;

    /// <summary>Where a weapon lies in the fist: its blade along y, its edges toward either x.</summary>
    public SceneObject RightGrip { get; } = new(nameof(RightGrip));

    public SceneObject LeftGrip { get; } = new(nameof(LeftGrip));

    /// <summary>In front of the left fist; a shield faces along its z.</summary>
    public SceneObject ShieldGrip { get; } = new(nameof(ShieldGrip));

    /// <summary>At the back of the neck; cloth that hangs down from it swings with the motion.</summary>
    public SceneObject Cape { get; } = new(nameof(Cape));

    public SceneObject this[Bone bone] => _bones[(int)bone];

    public void Show(FigurePose pose) => _solver.Solve(pose);

    /// <summary>The bone of that side which matches a bone of the right.</summary>
    internal SceneObject BoneOf(Side side, Bone rightBone) =>
        this[side == Side.Right ? rightBone : rightBone + (Bone.LeftPauldron - Bone.RightPauldron)];

    private void AddLimbs(Side side, SceneObject grip)
    {
        this[Bone.Chest].AddChildren(BoneOf(side, Bone.RightPauldron), BoneOf(side, Bone.RightUpperArm));
        Hang(Bone.RightForearm, Proportions.UpperArm);
        Hang(Bone.RightHand, Proportions.Forearm + Proportions.Wrist).AddChild(grip);

        var thigh = this[Bone.Hips].AddChild(BoneOf(side, Bone.RightThigh));
        thigh.LocalPosition = new Vector3((int)side * Proportions.HipWidth, 0, 0);
        Hang(Bone.RightShin, Proportions.Thigh);
        Hang(Bone.RightFoot, Proportions.Shin);

        SceneObject Hang(Bone bone, float drop)
        {
            var joint = BoneOf(side, bone - 1).AddChild(BoneOf(side, bone));
            joint.LocalPosition = new Vector3(0, -drop, 0);
            return joint;
        }
    }
}

/// <summary>A side of the body; its value is the sign of x there.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
