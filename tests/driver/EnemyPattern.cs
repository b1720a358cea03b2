using Game.Battle.Abilities;
using Game.Battle.Enemies;

namespace Tests.Driver;

/// <summary>One of the twelve attack patterns, by its switch in an enemy's configuration.</summary>
public sealed record EnemyPattern(string Name)
{
    private const string Suffix = "Enabled";

    public static EnemyPattern[] All { get; } =
    [
        .. typeof(BossAbilitiesConfig).GetProperties()
            .Where(property => property.Name.EndsWith(Suffix, StringComparison.Ordinal))
            .Select(property => new EnemyPattern(property.Name[..^Suffix.Length])),
    ];

    public bool IsOn(BossAbilitiesConfig config) =>
        typeof(BossAbilitiesConfig).GetProperty(Name + Suffix)!.GetValue(config) is true;

    /// <summary>The configuration with every other pattern switched off.</summary>
    public BossAbilitiesConfig Alone(BossAbilitiesConfig config)
    {
        var copy = config with { };
        foreach (var pattern in All)
        {
            typeof(BossAbilitiesConfig).GetProperty(pattern.Name + Suffix)!.SetValue(copy, pattern == this);
        }

        return copy;
    }

    /// <summary>Whether a player can see it coming: by its mark, its missile or, failing these, its wind-up.</summary>
    public bool IsAnnounced(BossExperimental enemy) => Name switch
    {
        "Meteorite" or "BloodRain" or "Circular" or "Jump" => Scenes.FindAll<GroundWarning>().Any(warning => warning.IsShown),
        "Tornado" => Scenes.FindAll<RushWarning>().Any(),
        "FarAttack" => Scenes.FindAll<FarAttackAbility>().Any(missile => missile.IsFlying),
        _ => enemy.IsAttacking,
    };
}
