namespace Core.Model;

/// <summary>The time limit of a fight and the weights of a unit's might.</summary>
public sealed class BattleConfigStatic
{
    /// <summary>In seconds.</summary>
    public int BattleTime;

    public float MightHealth;
    public float MightDamage;
    public float MightDefence;
    public float MightDodge;

    /// <summary>Weighs the critical damage percent; there is no block stat.</summary>
    public float MightBlock;

    public float MightCritical;
}

/// <summary>The strength of healing and blocking in the real-time fight.</summary>
public sealed class BattleSkillParameters : StaticObject
{
    public float HealPercent;
    public float BlockPercent;
}
