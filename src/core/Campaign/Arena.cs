namespace Core.Model;

/// <summary>The hazards that an arena may have.</summary>
public enum ArenaObjectType
{
    Spikes = 1,
    Firethrower = 2,
    Trap = 3,
    HealAltar = 4,
}

/// <summary>How many hazards of one kind a wave places.</summary>
public sealed class ArenaObjectPair
{
    public ArenaObjectType ArenaObjectType;
    public int Amount;
}

/// <summary>A place to fight in; its name is that of its scene.</summary>
public sealed class LocationStatic : StaticObject
{
    public string Name = "";
    public string LocationPath = "";
}
