namespace Game.Maps;

/// <summary>The tower of the dungeon, with a landing for each floor.</summary>
public sealed class DungeonTower() : MapWorld(new Vector3(0, 10, -34), new Vector3(0, 8, 0), railPitch: 0)
{
    public override float Travel => 68;

    public override Vector3 PlaceOf(int level) => new(level % 2 == 0 ? -2 : 2, 3 + level * 5, 0);
}
