/*
 * Registers a factory for each hit volume under its key in AbilityPaths. A factory joins a shape
 * from AbilityAreas, which decides what is hit, with the effects and sounds that show it. Register
 * is the entry point and leaves missiles and rains to two helpers, as these are made of several
 * templates or effects. Spots and Spot lay out where the pieces of a rain come down.
 */
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>The templates of the enemies' hit volumes.</summary>
public static class EnemyAbilities
{
    private const int RainSpots = 6;
    private const float GoldenAngle = 137.5f;

    public static void Register()
    {
        // The effect is created inside the factory because an AbilityEffect keeps the particles it
        // has built; one made outside would be shared by all the volumes.
        Resources.RegisterTemplate(AbilityPaths.Melee, () =>
            new BladeAbility(AbilityAreas.Blade, new AbilityEffect(BlowEffects.Slash)) { AbilitySound = AbilitySounds.Swing });
        Resources.RegisterTemplate(AbilityPaths.SeriesFinisher, () =>
            new BladeAbility(AbilityAreas.Finisher, Quake(AbilityAreas.Finisher)) { AbilitySound = AbilitySounds.Smash });
        Resources.RegisterTemplate(AbilityPaths.GroundSmash, () =>
            new SmashAbility(AbilityAreas.GroundSmash, Quake(AbilityAreas.GroundSmash)) { AbilitySound = AbilitySounds.Smash });
        // The breath's sound depends on the user's essence, so it goes through the effect;
        // AbilitySound holds one fixed clip.
        Resources.RegisterTemplate(AbilityPaths.Cone, () =>
            new ConeAbility(AbilityAreas.Cone, new AbilityEffect(BreathEffects.Breath, AbilitySounds.Breath)));
        // The essence is ignored here, so the curse looks the same from any user.
        Resources.RegisterTemplate(AbilityPaths.CursedCone, () =>
            new ConeAbility(AbilityAreas.CursedCone, new AbilityEffect(_ => BreathEffects.Curse()))
            {
                AbilitySound = AbilitySounds.Curse,
            });
        Resources.RegisterTemplate(AbilityPaths.Circular, () =>
            new CircularAttackAbility(AbilityAreas.Ring, new AbilityEffect(BlowEffects.Whirl))
            {
                AbilitySound = AbilitySounds.Whirl,
            });
        Resources.RegisterTemplate(AbilityPaths.Jump, () =>
            new JumpAbility(AbilityAreas.Landing, Quake(AbilityAreas.Landing)) { AbilitySound = AbilitySounds.Landing });
        Resources.RegisterTemplate(AbilityPaths.Tornado, () =>
            new TornadoAbility(AbilityAreas.Tornado, new AbilityEffect(BlowEffects.Tornado))
            {
                AbilitySound = AbilitySounds.Tornado,
            });
        RegisterMissiles();
        RegisterRains();
    }

    private static void RegisterMissiles()
    {
        Resources.RegisterTemplate(AbilityPaths.Thrower, () => new ProjectileThrower());
        Resources.RegisterTemplate(AbilityPaths.Missile, () => new FarAttackAbility(
            AbilityAreas.Missile,
            projectile: new AbilityEffect(MissileEffects.Body, AbilitySounds.Launch),
            fireParticles: new AbilityEffect(MissileEffects.Wake),
            crashParticles: new AbilityEffect(MissileEffects.Crash, AbilitySounds.Crash)));
    }

    private static void RegisterRains()
    {
        // The two rains use the same spiral, turned by 65 degrees.
        Resources.RegisterTemplate(AbilityPaths.Meteors, () =>
            new MeteoriteAbility(Spots(firstBearing: 205)) { AbilitySound = AbilitySounds.Summoning });
        Resources.RegisterTemplate(AbilityPaths.BloodRain, () =>
            new MeteoriteAbility(Spots(firstBearing: 140)) { AbilitySound = AbilitySounds.DarkSummoning });
        Resources.RegisterTemplate(AbilityPaths.MeteorElement, () => new ProjectileElement(
            AbilityAreas.Meteor, new AbilityEffect(RainEffects.Meteor, _ => AbilitySounds.Meteor)));
        Resources.RegisterTemplate(AbilityPaths.BloodRainElement, () => new ProjectileElement(
            AbilityAreas.BloodRain, new AbilityEffect(_ => RainEffects.Blood(), _ => AbilitySounds.BloodRain)));
    }

    /// <summary>
    /// Takes the circle that the volume hits with, so that the quake is drawn from the same area.
    /// </summary>
    private static AbilityEffect Quake(Circle area) => new(essence => BlowEffects.Quake(area, essence));

    /// <summary>A spiral about the summoner that leaves a way out between any two spots.</summary>
    private static Vector3[] Spots(float firstBearing) =>
        [.. Enumerable.Range(0, RainSpots).Select(index => Spot(firstBearing + index * GoldenAngle, index))];

    /// <summary>
    /// Each spot is 0.7 farther out than the last. From a first bearing of 205, spot 0 lies at 4.5,
    /// spot 1 at bearing 342.5 and distance 5.2, and spot 5 at bearing 892.5, which is 172.5, and
    /// distance 8.
    /// </summary>
    private static Vector3 Spot(float bearing, int index) => Rotations.Heading(bearing) * (4.5f + index * 0.7f);
}
