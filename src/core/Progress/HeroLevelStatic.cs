namespace Core.Model.Progress;

/// <summary>One rung of the hero's ladder; its id is the level.</summary>
public sealed class HeroLevelStatic : StaticObject
{
    /// <summary>The experience needed to leave this level.</summary>
    public ulong RequiredExp;

    public uint EnergyLimit;

    /// <summary>Given on reaching this level.</summary>
    public BonusReward[] Rewards = [];
}

/// <summary>The hero level that opens a feature.</summary>
public sealed class LevelRequirementStatic : StaticObject
{
    public string Name = "";
    [RefersTo(typeof(HeroLevelStatic))]
    public int Level;
}
