namespace Game.Battle.ArenaObjects;

/// <summary>Where the template of each kind of hazard is kept. Traps and altars have a path and no template.</summary>
public static class ArenaObjectPaths
{
    private static readonly Dictionary<ArenaObjectType, string> Paths = new()
    {
        [ArenaObjectType.Spikes] = "ArenaObjects/Spikes",
        [ArenaObjectType.Firethrower] = "ArenaObjects/Firethrower",
        [ArenaObjectType.Trap] = "ArenaObjects/Trap",
        [ArenaObjectType.HealAltar] = "ArenaObjects/HealAltar",
    };

    public static string GetPathByType(ArenaObjectType type) => Paths[type];

    internal static void Register()
    {
        Resources.Register(ArenaObjectsConfig.Path, () => new ArenaObjectsConfig());
        Resources.RegisterTemplate(Paths[ArenaObjectType.Spikes], () => new Spikes());
        Resources.RegisterTemplate(Paths[ArenaObjectType.Firethrower], () => new Firethrower());
    }
}
