using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>
/// What the enemies' volumes hit, for an attacker of size 1. Their warnings and effects are drawn from the same areas.
/// </summary>
public static class AbilityAreas
{
    public static Sector Blade { get; } = new(Radius: 2.9f, Degrees: 120);

    public static Circle Finisher { get; } = new(1.4f) { Offset = new Vector2(0, 2.3f) };

    public static Circle GroundSmash { get; } = new(1.9f) { Offset = new Vector2(0, 2.2f) };

    public static Sector Cone { get; } = new(Radius: 6, Degrees: 50);

    public static Sector CursedCone { get; } = new(Radius: 7, Degrees: 36);

    public static Circle Ring { get; } = new(3);

    /// <summary>Small enough for a roll to clear the largest giant's.</summary>
    public static Circle Landing { get; } = new(2.4f);

    public static Circle Tornado { get; } = new(1.45f);

    // These three are the same whoever sends them.
    public static Circle Missile { get; } = new(0.35f);

    public static Circle Meteor { get; } = new(2.2f);

    public static Circle BloodRain { get; } = new(1.9f);
}
