/*
 * Joins recipes that Backdrop bakes into still meshes with the lights and moving things that
 * Create makes anew on each call. Backdrop seeds a recipe's dice by its place in the two joined
 * lists, so moving one changes its random layout. SoilAt, Floor and Lawn ask DistanceFromPaving
 * where the ways run, which keeps earth, stones and grass in step. Land is level out to 55 from
 * the origin, so nearby props simply stand at height zero.
 */
namespace Game.Scenery;

/// <summary>
/// The castle yard at sunset, seen from -z: the hero's dais at the origin, the gate behind it, the treasury to the right.
/// </summary>
public static class Courtyard
{
    /// <summary>
    /// Dais hangs its upper layers from this height, but their feet are fixed: below .525 the gold
    /// rim's edge would sink under its own foot at .5.
    /// </summary>
    public const float DaisHeight = .6f;

    /// <summary>
    /// Equals 2 + 4 * .62, the figures of the first Rings call in Floor, so they have to change
    /// together.
    /// </summary>
    private const double PlazaRadius = 4.48;
    private const double PathHalfWidth = 1.6;

    private static readonly Landscape Land = new(place => Blend.Outward(place, 55, 100) * Blend.Patches(place, 20) * 7);

    private static readonly Mesh Spoils = Finish.Figure.Mesh("Spoils", () =>
        Homestead.OpenChest(new Dice(1)).Scaled(.9).Turned(yaw: 160));

    private static readonly Backdrop Backdrop = new(
        nameof(Courtyard),
        [_ => Land.Ground(SoilAt), Floor, Lawn, Horizon, CastleWalls.Keep],
        [Dais, Garden, CastleWalls.Front, CastleWalls.Sides, dice => Treasury.Model(dice).Turned(yaw: 180).At(TreasureSpot)]);

    /// <summary>The middle of the rug on which chests land.</summary>
    public static Vector3 TreasureSpot => new(11, 0, 3);

    /// <summary>
    /// The treasury's fixtures repeat the position and half turn of its model in the backdrop, or
    /// the torches would leave their wall: the one at (2.75, 2.5, -6) lands at (8.25, 2.5, 9).
    /// </summary>
    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(-.62f, .5f, -.62f),
            Key = new(.74f, .56f, .2f),
            SkyLight = new(.5f, .53f, .76f),
            GroundLight = new(.5f, .42f, .52f),
            Rim = new(1, .72f, .4f),
            Fill = .18f,
            Fog = Color.Hex(0xFFDC98),
            SkyMiddle = Color.Hex(0xFFB080),
            SkyTop = Color.Hex(0x7C68CC),
            FogStart = 24,
            FogEnd = 150,
            Vignette = .28f,
            OutlineWidth = 3,
            ShadowRadius = 19.5f,
        }.Object.At(4, 0, 9),
        new SceneObject(nameof(Treasury), Treasury.Fixtures()) { Position = TreasureSpot, Rotation = Rotations.Yaw(180) },
        new MeshRenderer(Spoils).Object.At(-2.2, .05, 2.15),
        Weather.Glints(new Vector3(1, .5f, .6f), 2, Color.Hex(0xFFF0B0)).Scaled(.7).At(-2.2, .8, 1.8),
        Sunbeams.Create().At(-6, 0, 9),
        Weather.Motes(new Vector3(8, 5, 7), 26, Color.Hex(0xFFD890), .16).At(0, 0, 4.5),
        MovingProps.Butterfly().Scaled(.6).At(2.6, 1.7, 4),
        MovingProps.Bird(9).At(-3, 16, 46),
        MovingProps.Bird(7).At(4, 18, 48),
        .. CastleWalls.Pennants(),
    ]);

    /// <summary>Below zero on the paved ways; otherwise how far the nearest one is.</summary>
    private static double DistanceFromPaving(Vector3 place)
    {
        // The treasury's plaza reaches 1.2 farther, to 5.68 from its middle. For (3, 0, 10) this
        // line gives 4.95, and the path then wins with 3 - 1.6 = 1.4.
        double toPlazas = Math.Min(place.Length(), Vector3.Distance(place, TreasureSpot) - 1.2) - PlazaRadius;
        return Math.Min(toPlazas, Math.Abs(place.X) - PathHalfWidth);
    }

    /// <summary>
    /// A share of 0 is bare earth and 1 is patchy grass. The path's strip has no end along z, so
    /// the second share turns it to grass between 20 and 24 from the origin.
    /// </summary>
    private static Paint SoilAt(Vector3 place) => Paint.Mix(
        0x948064,
        Paint.Mix(0x5C9C44, 0x8CB848, Blend.Patches(place, 2)),
        Math.Max(Blend.Ramp(-.1, .6, DistanceFromPaving(place)), Blend.Outward(place, 20, 24)));

    /// <summary>
    /// The second set of rings lays stones only where z is below 0 and a way runs, and returns null
    /// elsewhere; the straight rows carry the path on the gate's side.
    /// </summary>
    private static Shape Floor(Dice dice)
    {
        const double StoneSize = .62;
        return Group(
            Paving.Rings(dice, 2, 4, StoneSize, (_, ring) => ring == 2 ? Slate() : Sandstone()),
            Paving.Rings(dice, PlazaRadius, 5, StoneSize, (place, _) =>
                place.Z < 0 && DistanceFromPaving(place) < 0 ? Sandstone() : null),
            Paving.Rings(dice, 2.6, 5, StoneSize, (_, ring) => ring == 1 ? Slate() : Sandstone()).At(TreasureSpot),
            Paving.Rows(dice, 4, 26, StoneSize, _ => Sandstone()).At(0, 0, 12.5));

        Paint? Sandstone() => dice.Mix(0xDCCCAC, 0xB8B0A4);

        Paint Slate() => dice.Mix(0x8C94B0, 0x9CA0B8);
    }

    /// <summary>
    /// Tries 900 places. On the ways and .15 beyond, an index divisible by 7 leaves a small tuft if
    /// z is below 0, and the rest nothing; elsewhere index 24 gives flowers and 25 grass, as 12
    /// divides only the first.
    /// </summary>
    private static Shape Lawn(Dice dice) => Repeat(900, index =>
    {
        var place = Point(dice.Between(-9, 16), 0, dice.Between(-7, 16));
        if (DistanceFromPaving(place) < .15)
        {
            return index % 7 == 0 && place.Z < 0 ? Plants.Tuft(dice, 0x86A43E).Scaled(.45).At(place) : Shape.None;
        }

        var growth = index % 12 == 0 ? Plants.Flowers(dice, dice.OneOf(0xFFFFFF, 0xFF9CC4), 3) : Plants.Tuft(dice, 0x78AC46);
        return growth.Scaled(dice.Between(.5, .85)).At(place);
    });

    /// <summary>
    /// The gold rim ends at .585, the red at .595 and the gold discs lie at .6, since faces in one
    /// plane would flicker.
    /// </summary>
    private static Shape Dais(Dice dice)
    {
        const double Top = DaisHeight;
        return Group(
            Lathe(0x50485C, 20, (2.04, 0), (2.04, .22)),
            Step(16, 2.14, .28, () => dice.Mix(0x9CA0BC, 0xB0B0C4)),
            Step(14, 1.75, Top - .04, () => dice.Tone(CastleWalls.Stone)),
            Lathe(0x50485C, 20, (1.66, .2), (1.66, Top - .08)),
            Lathe(Pigments.Gold, 28, (1.5, .5), (1.5, Top - .025), (1.47, Top - .015)),
            Lathe(0xA82438, 28, (1.4, .5), (1.4, Top - .005)),
            Paving.Disc(Pigments.Gold, .06, 4).At(0, Top, 1.24).Around(20));

        // Taking .4 degrees off each side leaves joints of .8: 16 stones cover 21.7 of their 22.5
        // degrees. The middle section bends each stone along the circle.
        static Shape Step(int stones, double radius, double height, Func<Paint> paint) => Repeat(stones, stone =>
            Loft(paint(), Enumerable.Range(-1, 3).Select(side => side * (180.0 / stones - .4)).Select(bearing => new[]
            {
                Polar(bearing, radius, height - .3), Polar(bearing, radius, height - .07), Polar(bearing, radius - .07, height),
                Polar(bearing, radius - .55, height), Polar(bearing, radius - .55, height - .3),
            })).Turned(yaw: stone * 360.0 / stones));
    }

    private static Shape Garden(Dice dice) => Group(
        Heraldry.Standard(Pigments.RoyalRed, CastleWalls.Stone).Turned(yaw: 188).At(3.35, 0, 7.5).BothSides(),
        Repeat(4, index => Plants.RoseBush(dice).Scaled(.7).At(2.9 + index * .55, 0, 17 - index * 2.4)).BothSides(),
        Homestead.Barrel().Scaled(1.15).At(3.2, 0, 5),
        Plants.RoseBush(dice).Scaled(.42).At(2.95, 0, .6),
        Repeat(5, index =>
            Plants.Tree(dice, index % 2 == 0 ? 0xFFA8C4 : 0x78B43E).At(-10 - index % 2 * 4 - index, 0, 17 - index * 3.4)),
        Repeat(4, index => Plants.Tree(dice, index % 2 == 0 ? 0x78B43E : 0xF2A83A).At(19 + index % 2 * 2, 0, 17 - index * 6)));

    /// <summary>
    /// The last clouds are moved out before they are turned, which swings them round the origin to
    /// bearings from 24 to 94 degrees; the three set by hand fill the middle.
    /// </summary>
    private static Shape Horizon(Dice dice)
    {
        var cloud = Paint.Matt(0xFFD8C4).Times(1.06);
        return Group(
            Land.Belt(dice, 60, 44, 62, () => Plants.Pine(dice, dice.Mix(0x3C7C58, 0x5A9450)).Scaled(dice.Between(1.2, 1.7))),
            Land.Belt(dice, 26, 92, 100, () => Rocks.Hill(dice, 0x9078B0).Scaled(16, dice.Between(20, 30), 16)),
            Heavens.Cloud(dice, cloud).At(-15, 25, 90),
            Heavens.Cloud(dice, cloud).At(15, 30, 95),
            Heavens.Cloud(dice, cloud).At(19, 20, 100),
            Repeat(6, index =>
                Heavens.Cloud(dice, cloud).Scaled(1.3).At(0, dice.Between(22, 48), 95).Turned(yaw: 24 + index * 14))
                .BothSides());
    }
}
