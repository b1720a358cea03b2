/*
 * Builds the castle's masonry as shapes and its pennants as separate scene objects. Two turret
 * tables feed both, so changing a row moves a tower and its pennant together.
 */
namespace Game.Scenery;

/// <summary>The walls and towers round the courtyard, and the keep beyond its gate.</summary>
internal static class CastleWalls
{
    private const double GateLine = 21;
    private const double HalfWidth = 25;
    private const double WallHeight = 4.4;

    private static readonly Paint Roof = 0x3F66C8;

    /// <summary>
    /// Towers on both sides are listed in full, because BothSides in Sides applies to the rampart
    /// alone.
    /// </summary>
    private static readonly Turret[] WallTowers =
    [
        new(-5.3, 20.6, 1.35, 7), new(5.3, 20.6, 1.35, 7), new(-15, GateLine, 1.3, 5.8), new(15, GateLine, 1.3, 5.8),
        new(-HalfWidth, GateLine, 1.9, 8), new(HalfWidth, GateLine, 1.9, 8),
        new(-HalfWidth, 3, 1.4, 6.4), new(HalfWidth, 3, 1.4, 6.4),
    ];

    private static readonly Turret[] KeepTowers = [new(.3, 41, 1.7, 12.2), new(-3.6, 38, 1, 10.6), new(3.9, 38, 1, 10)];

    public static Paint Stone => 0xC4B4B0;

    public static Shape Front(Dice dice) => Group(
        Fortress.Rampart(dice, Stone, 2 * HalfWidth, WallHeight).Turned(yaw: 180).At(0, 0, GateLine),
        Fortress.Gatehouse(dice, Stone).Turned(yaw: 180).At(0, 0, GateLine - .3));

    /// <summary>
    /// The side length is 2 * 21 = 42, centred on z 0, so it reaches the front wall at z 21.
    /// </summary>
    public static Shape Sides(Dice dice) => Group(
        Fortress.Rampart(dice, Stone, 2 * GateLine, WallHeight).Turned(yaw: -90).At(HalfWidth, 0, 0).BothSides(),
        Group(WallTowers.Select(tower => tower.Model(dice, Stone))));

    public static Shape Keep(Dice dice)
    {
        // Replaces Stone for the keep's walls and towers only; its roofs still take Roof through
        // Model.
        Paint hazyStone = 0xA898B0;
        return Group(
            Fortress.Rampart(dice, hazyStone, 8, 7.9, depth: 5).Turned(yaw: 180).At(0, 0, 37.5),
            Group(KeepTowers.Select(tower => tower.Model(dice, hazyStone))));
    }

    /// <summary>
    /// Evaluated lazily: each enumeration calls Pennant again for all 8 + 3 = 11 towers. Radius and
    /// height must match what Model builds, or pennants leave the tips.
    /// </summary>
    public static IEnumerable<SceneObject> Pennants() => WallTowers.Concat(KeepTowers)
        .Select(tower => MovingProps.Pennant().At(tower.X, Fortress.TipOfTower(tower.Radius, tower.Height), tower.Z));

    private readonly record struct Turret(double X, double Z, double Radius, double Height)
    {
        public Shape Model(Dice dice, Paint stone) =>
            Fortress.Tower(dice, stone, Roof, Radius, Height).Turned(yaw: 180).At(X, 0, Z);
    }
}
