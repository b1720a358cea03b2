namespace Game.Battle.ArenaObjects;

/// <summary>How hard the hazards hit, as a share of the health the hero began with, and how much they can take.</summary>
public sealed record ArenaObjectsConfig(
    float SpikesDamagePercent = 0.1f, float FirethrowerDamagePercent = 0.1f, int HitsToKill = 3)
{
    public const string Path = "Configs/ArenaObjectsConfig/Arena Objects Config";

    public static ArenaObjectsConfig Load() => Resources.Load<ArenaObjectsConfig>(Path);
}
