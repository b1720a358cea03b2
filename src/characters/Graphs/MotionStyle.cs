namespace Game.View;

/// <summary>How a kind of unit moves and fights.</summary>
public enum MotionStyle
{
    /// <summary>The hero, in any of his six stances.</summary>
    Knight,

    /// <summary>Dressed like the knight; makes the enemies' attacks in the stance of his weapons.</summary>
    Opponent,

    /// <summary>Sword in the right hand, shield on the left.</summary>
    Soldier,

    /// <summary>Small, hunched and quick, with a knife in the right hand.</summary>
    Skirmisher,

    /// <summary>Slow and heavy, with a club in the right hand.</summary>
    Brute,

    /// <summary>Slow and heavy, with bare fists.</summary>
    Pounder,

    /// <summary>A pole weapon, carried upright and swung with both hands.</summary>
    Spearman,

    /// <summary>A staff in the right hand and a spell in the left.</summary>
    Caster,

    /// <summary>A bow in the left hand.</summary>
    Archer,
}
