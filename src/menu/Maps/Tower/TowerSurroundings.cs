/*
 * Models what surrounds the tower, using TowerModel's floor measures to match clouds and islands
 * to the storeys beside them. Build joins the ground, the growth that OnHill sets on it, a row of
 * distant mountains, and the clouds and islands higher up. Each helper works from its index alone,
 * so the scene comes out the same whenever the noise does.
 */
using Platform.Modelling;
using static Game.Maps.Miniatures;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>The hill that the tower stands on, and the clouds and floating rocks that it climbs past.</summary>
internal static class TowerSurroundings
{
    private const int Trees = 90;
    private const int Clouds = 15;

    public static Shape Build() => Group(
        Lathe(Land.Meadow.Hollow, 24, (150, -5), (26, -2.5)).Shaded(0),
        Lathe(Land.Meadow.Ground, 24, (26, -2.6), (15, -0.9), (8, 0), (1, 0)).Mottled(0.05).Shaded(0),
        Repeat(9, i => Lump(Land.Meadow.Road, (0.9, 0.12, 0.6), i).At(-4.8 + i * i * 0.075, -i * 0.12, -7.4 - i * 1.2)),
        Repeat(Trees, Tree),
        Repeat(26, i => Undergrowth(i).At(OnHill(100 + i * 6.3, 6.6 + 8 * ValueNoise.Cell(i, 3)))),
        Repeat(11, i => Mountain(Land.Meadow.Rock, Land.Meadow.Peak, i).Scaled(2.6 + 1.6 * ValueNoise.Cell(i, 8))
            .At(i * 9 - 45, -4, 55 + i % 2 * 16)),
        Repeat(Clouds, SkyCloud),
        Repeat(TowerModel.Floors - 3, i => Island(i + 3)));

    /// <summary>
    /// Follows the hill's profile from slightly below, so that nothing hovers: at distance 15 it
    /// gives -1.015 where the ground is at -0.9. Beyond 26 a flat -2.7 does the same for the
    /// hollow, as far out as the trees reach.
    /// </summary>
    private static Vector3 OnHill(double bearing, double distance) =>
        Polar(bearing, distance, distance < 26 ? Math.Min(0, (8 - distance) * 0.145) : -2.7);

    private static Shape Tree(int index)
    {
        var roll = ValueNoise.Cell(index, 1);
        var tree = roll < 0.7 ? Pine(0x247C44, 0x58B050) : Oak(0x62B43C, index);
        // Bearings run from -125 to about 122 degrees, which keeps trees out of the view from the
        // front, at 180. The low undergrowth fills that side instead.
        return tree.Scaled(1.3 + roll * 0.8).At(OnHill(index * 250.0 / Trees - 125, 8 + 26 * ValueNoise.Cell(index, 2)));
    }

    private static Shape Undergrowth(int index) => (index % 3) switch
    {
        0 => Boulder(Land.Meadow.Rock, index),
        1 => Boulder(0x48A040, index).Scaled(1.3),
        _ => Flowers(0xFFF4D8).Scaled(1.4),
    };

    private static Shape SkyCloud(int index)
    {
        var (height, roll) = (17 + index * 5.2, ValueNoise.Cell(index, 5));
        // A land is 3 * 5.4 = 16.2 high, so the cloud at 17 takes the haze of land 1 and the one
        // at 37.8 that of land 2.
        var haze = Land.At((int)(height / (TowerModel.FloorsPerLand * TowerModel.FloorHeight))).Haze;
        var paint = Paint.Mix(new Paint(haze.Rgb), 0xFFFFFF, 0.3).Times(0.92).WithGlow(0.6);
        var depth = 12 + 40 * roll;
        // Clouds alternate between left and right, and deeper ones stand farther out: 8 to the
        // side at depth 12, clear of the tower's radius of 4.
        return Cloud(paint, index).Scaled(1.1 + roll * 1.3).At((index % 2 * 2 - 1) * (6 + depth * 0.17), height, depth);
    }

    private static Shape Island(int floor)
    {
        var land = Land.At(floor / TowerModel.FloorsPerLand);
        var growth = (floor / TowerModel.FloorsPerLand) switch
        {
            1 => DeadTree(Dark),
            2 => Palm(),
            3 => Pine(0x2C6C78, 0xF0F6FF),
            _ => Shards(land.Water),
        };
        var island = Group(Lathe(land.Rock, 6, (0.05, -1.9), (0.9, -0.8), (1.25, -0.2)),
            Ring(land.Ground, 6, 1.35, 0.3, 0.1).Raised(-0.1), growth);
        // The middle floors of a land, which carry a bartizan on the tower, get no island. The
        // others alternate sides and lie behind the tower, at z = 7.
        return floor % TowerModel.FloorsPerLand == 1
            ? Shape.None
            : island.Turned(0, floor * 40, 0).At((floor % 2 * 2 - 1) * -7.4, floor * TowerModel.FloorHeight + 2, 7);
    }
}
