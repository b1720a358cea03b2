namespace Core.Model;

/// <summary>The body type of a unit, which selects the equipment that fits it.</summary>
public enum Sex
{
    Female = 0,
    Male = 1,
    Unisex = 2,
}

/// <summary>A kind of fighter and its base stats. Chances and the critical bonus are percentages.</summary>
public sealed class UnitStatic : StaticObject
{
    public const int FirethrowerId = 1;
    public const int HeroId = 5;
    public const int OpponentId = 6;

    public string Name = "";
    public int TotalHealth;
    public int Damage;
    public int Defence;
    public float DodgeChance;
    public float CritChance;
    public float CritDamageBonus;
    public int Initiative;
    [RefersTo(typeof(BaseSkillStatic))]
    public int[] ActiveSkillsId = [];
    public string PrefabPath = "";
    public string IconPath = "";
    public Sex Sex;
    public float MoveSpeed;
    public float AttackDistance;
}
