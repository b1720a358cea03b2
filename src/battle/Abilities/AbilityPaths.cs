/*
 * Holds the keys under which EnemyAbilities registers its templates, so that a pool of volumes can
 * be given the same string.
 */
namespace Game.Battle.Abilities;

/// <summary>Where the enemies' hit volumes have their templates.</summary>
public static class AbilityPaths
{
    /// <summary>
    /// The last part of a path need not name the class behind it: this one yields a BladeAbility.
    /// </summary>
    public const string Melee = "Abilities/MeleeAttackAbility2";
    public const string SeriesFinisher = "Abilities/SmashAttackAbility";
    public const string Cone = "Abilities/ConeAbility";
    public const string CursedCone = "Abilities/CursedConeAbility";
    public const string GroundSmash = "Abilities/GroundSmashAbility";
    public const string Circular = "Abilities/CircularAttackAbility";
    public const string Jump = "Abilities/JumpAttackAbility";
    public const string Tornado = "Abilities/TornadoAbility";
    public const string Thrower = "Abilities/ProjectileThrower";
    public const string Missile = "Abilities/FarAttackAbility";
    public const string Meteors = "Abilities/MeteorsAbility";
    /// <summary>
    /// One falling piece, a ProjectileElement; Meteors is the MeteoriteAbility with the spots.
    /// </summary>
    public const string MeteorElement = "Abilities/Projectiles/Meteor Element";
    public const string BloodRain = "Abilities/BloodRainAbility";
    public const string BloodRainElement = "Abilities/Projectiles/Blood Rain Element";
}
