using Game.Battle.Abilities;

namespace Game.StateMachine;

/// <summary>What a fighter wants, and what struck it, in one frame.</summary>
public struct UnitInput
{
    /// <summary>In world space; its length scales both the run and the roll.</summary>
    public Vector3 MoveDirection;

    /// <summary>Asks for a roll.</summary>
    public bool Swipe;

    public bool Block;

    /// <summary>Keeps the block up without letting a blow break it.</summary>
    public bool BlockFreeze;

    public bool Attack;
    public bool ContinueAttackSeries;

    /// <summary>The blow's playback speed when there is no <see cref="HitInfo"/>.</summary>
    public float AttackSpeed;

    public InputHitInfo? HitInfo;

    /// <summary>With <see cref="Attack"/>: run up to the enemy first.</summary>
    public bool Dash;

    public bool StartCombo;
    public bool Heal;

    /// <summary>1 for the unit's first combo, 2 for its second.</summary>
    public int ComboIndex;

    public float Speed;
    public HitImpactType HitImpactType;

    /// <summary>How near to the enemy a dash ends.</summary>
    public float AttackDistance;

    /// <summary>Makes the hit volume of the blow or combo that this input starts.</summary>
    public Func<IUnit, BaseAbility>? CreateAbility;

    public bool IsTornado;
}

/// <summary>Which clip plays a blow, and how fast.</summary>
public sealed record InputHitInfo(HitType InputHitType, int HitAnimationProfile, float HitAnimationSpeed);

/// <summary>Whether a blow is one of the stance's own or a special ability.</summary>
public enum HitType { Regular, Special }

/// <summary>How hard a received blow throws a fighter back.</summary>
public enum HitImpactType { None, Default, Strong, ComboImpact }
