namespace Game.View;

/// <summary>The parameters that every unit's animation graph has.</summary>
public static class UnitParameters
{
    // 0 for off, or else the stance to play it in.
    public const string Idle = "idle";
    public const string Run = "run";
    public const string RunBack = "run_back";
    public const string TakeDamage = "take_damage";
    public const string Death = "death";
    public const string Block = "block";
    public const string Crit = "crit";
    public const string Buff = "buff";

    // 0 for off, or else the number of a clip.
    public const string Combo = "combo";
    public const string SpecialAbility = "special_ability";
    public const string Win = "win";
    public const string AttackSeries = "attack_series";

    public const string RunX = "run_x";
    public const string RunY = "run_y";
    public const string AttackSpeed = "attack_speed";

    /// <summary>How much faster than its own pace a run is played, so that the feet keep up with the ground.</summary>
    public const string RunPace = "run_pace";
    public const string Offset = "Offset";

    public const string IsDead = "isDead";
    public const string IsInMenu = "isInMenu";
    public const string IsInInventory = "isInInventory";
    public const string Boots = "boots";
    public const string Hands = "hands";
    public const string Body = "body";
    public const string Helmet = "helmet";
    public const string RightWeapon = "rightWeapon";
    public const string LeftWeapon = "leftWeapon";
    public const string IsTornado = "is_tornado";
    public const string ContinueSeries = "continue_series";

    // Triggers.
    public const string DodgeBackwards = "dodge_backwards_1";
    public const string DodgeLeft = "dodge_left_1";
    public const string DodgeRight = "dodge_right_1";
    public const string BlockBreak = "block_break";
    public const string Roll = "roll";

    internal static readonly string[] MenuEquipment = [Boots, Hands, Body, Helmet, RightWeapon, LeftWeapon];

    /// <summary>0 for off, or else the stance whose holds the menu shows.</summary>
    internal static readonly string[] MenuSwitches = [IsInMenu, IsInInventory, .. MenuEquipment];

    /// <summary>The number of the hit clip to play, for each stance from 1 on.</summary>
    internal static readonly string[] Hits =
    [
        "hit_one_handed_with_shield", "hit_two_handed", "hit_two_handed_sword", "hit_duals", "hit_pike", "hit_staff",
        "hit_monster",
    ];

    internal static readonly string[] All =
    [
        Idle, Run, RunBack, TakeDamage, Death, Block, Crit, Buff, Combo, SpecialAbility, Win, AttackSeries,
        RunX, RunY, AttackSpeed, RunPace, Offset, IsDead, IsInMenu, IsInInventory, IsTornado, ContinueSeries,
        DodgeBackwards, DodgeLeft, DodgeRight, BlockBreak, Roll, .. MenuEquipment, .. Hits,
    ];
}

/// <summary>The tags by which the fight recognises animation states.</summary>
public static class UnitTags
{
    public const string Idle = "Idle";
    public const string Combo = "Combo";
    public const string Buff = "Buff";
}
