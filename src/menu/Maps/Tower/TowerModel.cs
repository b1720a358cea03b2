/*
 * Models the tower as a stack of equal storeys between a plinth and a crown. Build raises each
 * Storey to its height, and Storey hangs its parts on the round wall through OnWall, which takes
 * an angle from the front. SideOf sets the side of the door, and the window, banner, stair and
 * dressing are placed relative to it. Landing repeats the same angle and height for the map, so a
 * change to DoorTurn, Plinth or FloorHeight moves door and level together.
 */
using Platform.Modelling;
using static Game.Maps.Miniatures;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>The tower itself. It is only ever seen from -z, so its far side is left bare.</summary>
internal static class TowerModel
{
    public const int Floors = 15;
    public const int FloorsPerLand = 3;
    public const double FloorHeight = 5.4;
    public const double Plinth = 1.2;

    private const double Radius = 4;
    private const double DoorTurn = 36;
    private const int Courses = 6;
    private const int BricksAcross = 10;
    private const int Steps = 11;

    /// <summary>The middle of the balcony in front of a floor's door.</summary>
    public static Vector3 Landing(int floor) => Polar(180 + SideOf(floor) * DoorTurn, Radius + 0.7, Plinth + floor * FloorHeight);

    /// <summary>
    /// The four outer steps descend from 0.8 to -0.04 and are turned by the same angle as floor 0's
    /// door, so that they lead up to it. The crown sits at 1.2 + 15 * 5.4 = 82.2, right on top of
    /// the last storey.
    /// </summary>
    public static Shape Build() => Group(
        Lathe(Land.Meadow.Rock, 16, (Radius + 1.5, -0.5), (Radius + 1.1, Plinth - 0.3), (Radius, Plinth)),
        Repeat(4, step => Block(Land.Meadow.Wall, 2.6, 0.3, 1).At(0, Plinth - 0.4 - step * 0.28, -Radius - 1.9 - step * 0.55))
            .Turned(0, SideOf(0) * DoorTurn, 0),
        Repeat(Floors, floor => Storey(floor).Raised(Plinth + floor * FloorHeight)),
        Crown(Land.Inferno).Raised(Plinth + Floors * FloorHeight));

    /// <summary>The doors face left and right by turns.</summary>
    private static int SideOf(int floor) => floor % 2 == 0 ? 1 : -1;

    /// <summary>Hangs on the wall something that faces -z, turned by that many degrees from the front.</summary>
    private static Shape OnWall(Shape part, double turn, double height) => part.At(0, height, -Radius).Turned(0, turn, 0);

    private static Shape Storey(int floor)
    {
        // Integer division gives floors 0 to 2 the first land, 3 to 5 the second, and so on up to
        // 12 to 14.
        var (land, side) = (Land.At(floor / FloorsPerLand), SideOf(floor));
        // The dark inner wall lies 0.1 inside the radius and shows through the joints of the
        // masonry. Battlements replace the cornice at floors 3, 6, 9 and 12, where a new land
        // begins, and the top floor has no stair because no door follows it.
        return Group(
            Lathe(land.Wall.Times(0.55), 20, (Radius - 0.1, 0), (Radius - 0.1, FloorHeight)),
            Masonry(land, floor),
            floor % FloorsPerLand == 0 && floor > 0 ? Battlement(land) : Cornice(land),
            OnWall(Group(Balcony(land), Door(land)), side * DoorTurn, 0),
            floor < Floors - 1 ? Stair(land, side) : Shape.None,
            OnWall(Window(land), -side * 24, 0.7),
            OnWall(Banner(land), -side * 62, 3.9),
            OnWall(Dressing(land, floor), side * 72, 0),
            floor % FloorsPerLand == 1 ? Bartizan(land).At(side * (Radius + 1), 0.6, 0.6) : Shape.None);
    }

    private static Shape Masonry(Land land, int floor) => Repeat(Courses * BricksAcross, brick =>
    {
        var (course, column) = Math.DivRem(brick, BricksAcross);
        var roll = ValueNoise.Cell(brick, floor);
        var paint = land.Wall.Times(0.84 + 0.22 * roll);
        // Odd courses shift by half a brick, 10.5 degrees, so that the joints don't line up. Even
        // courses run from -99.75 to 89.25 degrees and odd ones from -89.25 to 99.75, which covers
        // the front half and little more.
        var turn = (column - (BricksAcross - 1) / 2.0 + course % 2 * 0.5 - 0.25) * 21;
        // A course is 5.4 / 6 = 0.9 high and its slabs 0.08 less, which leaves the joint. The roll
        // varies both shade and thickness, so paler bricks are also thicker.
        return OnWall(Slab(paint, 1.38, FloorHeight / Courses - 0.08, 0.2 + 0.14 * roll), turn,
            (course + 0.5) * FloorHeight / Courses);
    });

    private static Shape Cornice(Land land) => Ring(land.Wall.Times(1.14), 20, Radius + 0.28, 0.4, 0.1).Raised(-0.2);

    private static Shape Battlement(Land land) => Group(
        Lathe(land.Wall.Times(0.9), 20, (Radius, -1.1), (Radius + 0.6, -0.5), (Radius + 0.6, 0)),
        Ring(land.Roof, 20, Radius + 0.66, 0.2).Raised(-0.3),
        Block(land.Wall.Times(1.1), 0.7, 0.6, 0.4).At(0, 0.3, Radius + 0.4).Around(20));

    private static Shape Balcony(Land land) => Group(
        Lathe(land.Wall.Times(0.9), 10, (0.3, -1.3), (1.5, -0.5), (1.75, -0.3)),
        Ring(land.Wall.Times(1.18), 10, 1.85, 0.34, 0.08).Raised(-0.14)).At(0, 0, -0.1);

    /// <summary>
    /// The arches shrink from frame to dark rim to lit opening while their second number grows from
    /// 0.8 to 0.88, so that the smaller ones aren't buried in the larger. The bars sit at -0.63,
    /// -0.21, 0.21 and 0.63, evenly about the middle. BothSides applies to the torch alone.
    /// </summary>
    private static Shape Door(Land land) => Group(
        Plate(land.Wall.Times(1.2), 0.8, 0.1, Arch(1.3, 3.5)),
        Plate(Dark, 0.84, 0, Arch(1, 3.15)),
        Plate(land.Light.Times(0.8), 0.88, 0, Arch(0.86, 3)),
        Repeat(4, bar => Slab(Dark, 0.1, 2.8, 0.1).At(bar * 0.42 - 0.63, 1.4, -0.48)),
        Repeat(3, bar => Slab(Dark, 1.8, 0.1, 0.1).At(0, 0.7 + bar * 0.8, -0.5)),
        Block(land.Roof, 0.55, 0.7, 0.3, taper: 1.3).At(0, 3.4, -0.42),
        Group(Lathe(Dark.Times(1.6), 5, (0.05, -0.7), (0.1, -0.15), (0.28, 0)), Fire(land.Light)).At(1.62, 2.3, -0.15)
            .BothSides());

    /// <summary>From this floor's balcony across the front to the next one's.</summary>
    private static Shape Stair(Land land, int side) => Repeat(Steps, step =>
    {
        // Adding 1 above and below keeps both ends free for the balconies: share runs from 1/12 to
        // 11/12, so the treads rise from 0.45 to 4.95 within a storey of 5.4.
        var share = (step + 1.0) / (Steps + 1);
        var tread = Group(
            Block(land.Wall.Times(1.22), 0.62, 0.36, 1.3).At(0, -0.18, -0.7),
            Slab(land.Wall.Times(0.8), 0.5, 0.6, 0.8).At(0, -0.6, -0.45));
        // The next door is at the same angle on the other side, so the flight swings from 22
        // degrees towards -28, stopping short of the doors at 36 and -36 to leave room for their
        // balconies.
        return OnWall(tread, side * double.Lerp(DoorTurn - 14, 8 - DoorTurn, share), share * FloorHeight);
    });

    private static Shape Window(Land land) => Group(
        Plate(land.Wall.Times(1.2), 0.5, 0.06, Arch(0.56, 1.7)),
        Plate(land.Light, 0.56, 0, Arch(0.34, 1.34)).Raised(0.14),
        Slab(Dark, 0.08, 1.3, 0.6).Raised(0.8),
        Slab(Dark, 0.68, 0.08, 0.6).Raised(0.85));

    private static Shape Banner(Land land) => Group(
        Slab(Wood, 1.6, 0.14, 0.14),
        Plate(land.Roof, 0.08, 0, [(-0.6, 0), (-0.6, -2.3), (0, -2.9), (0.6, -2.3), (0.6, 0)]),
        Plate(0xFFCC48, 0.14, 0, [(0, -0.6), (-0.32, -1.2), (0, -1.8), (0.32, -1.2)])).At(0, 0, -0.3);

    /// <summary>What each land leaves on the wall: ivy, bones, palms, icicles or thorns.</summary>
    private static Shape Dressing(Land land, int floor) => Repeat(7, i =>
    {
        // The seven pieces climb from 0.4 to 4.6, and the roll, which also sets colour or size in
        // some arms, strews them sideways. The third land's arm ignores that strewing and stacks
        // slabs of two alternating colours into one striped column.
        var (roll, height) = (ValueNoise.Cell(i, floor), 0.4 + i * 0.7);
        var across = (roll - 0.5) * 1.2;
        return (floor / FloorsPerLand) switch
        {
            0 => Lump(Paint.Mix(0x348C3C, 0x6CBC44, roll), (0.6, 0.55, 0.4), i + floor).At(across, height, -0.1),
            1 => Lump(Paint.Mix(0x3C2C70, 0x6C48A8, roll), (0.5, 0.5, 0.35), i + floor).At(across, height, -0.1),
            2 => Slab(i % 2 == 0 ? land.Roof : 0xFFD060, 0.9, 0.62, 0.7).At(0, height, -0.1),
            3 => Shards(Paint.Glowing(0xC4ECFF, 0.3)).Scaled(0.4 + 0.4 * roll).Turned(-50, 0, 0).At(across, height, 0),
            _ => Spike(i % 3 == 0 ? land.Water : Dark.Times(1.4), 0.3, 1 + roll, 4).Turned(-62, 0, 0).At(across, height, 0),
        };
    });

    private static Shape Bartizan(Land land) =>
        Group(Lathe(land.Wall.Times(0.85), 8, (0.1, -2), (1.23, 0)), Turret(land, 1.1, 3.4));

    /// <summary>
    /// Each lathe starts at the height where the one below it ends, 2, so changing one profile
    /// means changing its neighbour too. The three windows are turned to -40, 0 and 40 degrees,
    /// towards the viewer.
    /// </summary>
    private static Shape Crown(Land land) => Group(
        Battlement(land),
        Lathe(land.Wall, 12, (2.9, 0), (2.7, 2)),
        Lathe(land.Roof, 12, (3.5, 2), (1.6, 3.6), (0.5, 5.6)),
        Tube(Bone, 6, (2.8, 0.4, -1, 0.75), (4.7, 2, -1, 0.62), (4.8, 4.6, -1, 0.4), (3.3, 6.8, -1, 0.02)).BothSides(),
        Repeat(3, i => Window(land).At(0, 0.2, -2.7).Turned(0, i * 40 - 40, 0)),
        Fire(land.Light).Scaled(3.2).Raised(5.4));
}
