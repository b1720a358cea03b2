namespace Game.Audio;

/// <summary>The kinds of sound that a fight makes.</summary>
public enum SoundType
{
    Step = 0,
    Block = 1,
    Dodge = 2,
    HumanHitImpact = 3,
    MonsterHitImpact = 4,
    HumanDeath = 5,
    MonsterDeath = 6,
    Magic = 7,
    Pickup = 8,
    Hit = 9,
    Attack = 10,
    Heal = 11,
}
