namespace Core.Model.Skill;

/// <summary>An action with a cooldown.</summary>
public abstract class ActiveSkillStatic : StaticObject
{
    public int Cooldown;
}

/// <summary>What attack and buff skills have in common.</summary>
public abstract class BaseSkillStatic : ActiveSkillStatic
{
    public const float AttackOffset = 3.5f;
    public const float RangeAttackOffset = 5f;
    public const float BuffOffset = 5.5f;

    public string Name = "";
    public Element Element;

    /// <summary>An effect to play in place of the element's, if any.</summary>
    public string VfxOverride = "";

    public float VfxDelay;
    public VfxPosition VfxPosition;
    public InfluenceType Influence;
    public MotionType MotionType;
    public string SkillImagePath = "";
    public string CameraAnimationPrefabPath = "";
    public int AnimationProfileIndex;

    /// <summary>The skill's weight when one is chosen automatically.</summary>
    public int Weight;

    public string SoundPath = "";

    /// <summary>How far from its target the user stands.</summary>
    public virtual float GetUseDistance() => VfxPosition == VfxPosition.Offset ? AttackOffset : RangeAttackOffset;
}

/// <summary>A skill that deals damage.</summary>
public sealed class AttackSkillStatic : BaseSkillStatic
{
    /// <summary>The plain blow, whose effect also shows wherever a fighter is struck.</summary>
    public const int StrikeId = 51;

    public DamageType DamageType;

    /// <summary>Multiplies the user's damage.</summary>
    public float Damage;
}

/// <summary>A skill that heals.</summary>
public sealed class BuffSkillStatic : BaseSkillStatic
{
    public float Heal;

    public override float GetUseDistance() => BuffOffset;
}
