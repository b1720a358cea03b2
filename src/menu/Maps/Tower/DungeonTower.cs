/*
 * Sets up the dungeon's map around the modelled tower: the constructor adds the backdrop, a lamp
 * at each door and weather for each land. PlaceOf derives a level's position from
 * TowerModel.Landing, and lamps, weather and camera all start from it, so they follow when the
 * tower's measures change.
 */
using Game.Scenery;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>The dungeon's tower: a stair climbs from door to door, through storeys in the manner of the five lands.</summary>
public sealed class DungeonTower : MapWorld
{
    private static readonly Backdrop Tower = new(nameof(Tower), [_ => TowerSurroundings.Build()], [_ => TowerModel.Build()]);

    public DungeonTower()
        : base(eye: new Vector3(0, 9.5f, -40), focus: new Vector3(0, 8, 0), railPitch: 0, Sunlight())
    {
        Object.AddChild(Tower.Create());
        for (var floor = 0; floor < TowerModel.Floors; floor++)
        {
            AddLamp(PlaceOf(floor) - Vector3.UnitZ, LandOf(floor).Light.Times(0.4), range: 5);
            // True for floors 1, 4, 7, 10 and 13, the middle floor of each land, so a land's
            // weather is added once and centred on its storeys.
            if (floor % LevelsPerLand == 1)
            {
                AddAt(new Vector3(0, PlaceOf(floor).Y, -6), LandOf(floor).Weather(new Vector3(14, 15, 2)));
            }
        }
    }

    public override float Travel => 75;

    protected override int LevelsPerLand => TowerModel.FloorsPerLand;

    public override Vector3 PlaceOf(int level) => TowerModel.Landing(level) + new Vector3(0, 1.3f, 0);

    public override void Frame(Camera camera, int level)
    {
        // The eye ends up at 2.6 times the door's x, so it looks in from the side to which the
        // door faces.
        var door = PlaceOf(level) + new Vector3(0, 0.3f, 0);
        camera.Aim(door + new Vector3(door.X * 1.6f, 1.6f, -14), door);
    }

    /// <summary>
    /// Static because it is evaluated as an argument to the base constructor, before the instance
    /// can be used.
    /// </summary>
    private static Lighting Sunlight() => new()
    {
        ToSun = new Vector3(-0.5f, 0.5f, -0.72f),
        Key = Color.Hex(0x947848),
        SkyLight = Color.Hex(0x909CCC),
        GroundLight = Color.Hex(0x70688C),
        FogStart = 42,
        FogEnd = 150,
        Vignette = 0.3f,
        ShadowRadius = 19,
    };
}
