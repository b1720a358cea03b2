namespace Core.Model.Skill;

/// <summary>The nature of an attack skill's damage.</summary>
public enum DamageType
{
    Physical = 0,
    Magical = 1,
}

/// <summary>Selects a skill's effect and sound.</summary>
public enum Element
{
    Metal = 1,
    Fire = 2,
    Ice = 3,
    Nature = 4,
    Holy = 5,
    Curse = 6,
}

/// <summary>Where a skill's effect plays.</summary>
public enum VfxPosition
{
    Offset = 0,
    Target = 1,
    OffsetForward = 2,
}

/// <summary>Whether a skill reaches one unit or a whole team.</summary>
public enum InfluenceType
{
    Single = 0,
    All = 1,
}

/// <summary>Whether a skill's effect travels.</summary>
public enum MotionType
{
    Static = 0,
    Dynamic = 1,
}

/// <summary>How the use of a skill turned out.</summary>
public enum SkillResultType
{
    Damaged = 0,
    Critical = 1,
    Dodged = 2,
    Blocked = 3,
    Healed = 4,
}
