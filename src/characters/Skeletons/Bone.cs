namespace Game.Figures;

/// <summary>The bones that every figure has. Each left bone lies seven places after its right one.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    RightPauldron,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftPauldron,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
}
