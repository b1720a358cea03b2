/*
 * Builds a desert court whose round paving disappears under sand towards its edge. Drift is the
 * shared measure: Floor drops stones by it, SandAt colours the ground by it, and Litter and Ripple
 * place tufts and waves by it, so a change to Drift moves them all together. Land carries the
 * terrain from HeightAt and scatters the plants and rocks, while monuments are held by landmarks.
 * Backdrop collects the builders, and Create adds the light, braziers, birds and blowing sand.
 */
using static Game.Scenery.Blend;

namespace Game.Scenery;

/// <summary>A temple's forecourt, half buried in the desert.</summary>
internal static class Dunes
{
    private static readonly Landmark Temple = new(0, 24, 7);
    private static readonly Landmark Oasis = new(70, 22.5, 5.5);
    private static readonly Landmark Bones = new(130, 22.5, 5.5);
    private static readonly Landmark King = new(185, 23, 5);
    private static readonly Landmark Caravan = new(245, 23, 5.5);
    private static readonly Landmark Tomb = new(302, 28, 6);
    /// <summary>
    /// Reads the landmarks above while static fields are being set, so a landmark declared below
    /// this line would arrive with its default value.
    /// </summary>
    private static readonly Landscape Land = new(HeightAt, Temple, Oasis, Bones, King, Caravan, Tomb);

    private static readonly Backdrop Backdrop = new(
        nameof(Dunes), [_ => Land.Ground(SandAt), Floor, Litter, Horizon], [Rim, Monuments, Waterhole, Growths]);

    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(.6f, .72f, -.42f),
            Key = new(.47f, .43f, .26f),
            SkyLight = new(.62f, .63f, .74f),
            GroundLight = new(.74f, .6f, .5f),
            Rim = new(.8f, .7f, .5f),
            Fog = Color.Hex(0xFFDCA8),
            SkyMiddle = Color.Hex(0xA8DCE0),
            SkyTop = Color.Hex(0x40A4E4),
            FogBeyondFocus = true,
            FogStart = 13,
            FogEnd = 90,
            Vignette = .26f,
            OutlineWidth = Ringside.OutlineWidth,
            ShadowRadius = Ringside.ShadowRadius,
        },
        Temple.Holding(Lights.Brazier(.12f).At(3.2, 0, 4.2), Lights.Brazier(.12f).At(-3.2, 0, 4.2)),
        Oasis.Holding(Weather.Glints(new Vector3(6, .2f, 4), 5, Color.White).At(0, .25, 0)),
        .. Ringside.Circle(6, 10, Ringside.BeyondCameras, () => MovingProps.Bird(5).At(0, 13, 0)),
        Weather.Gusts(Ringside.Air(1.6f), 70, Color.Hex(0xFFF0C8, .55f)).At(-4, .3, -1),
        Weather.Motes(Ringside.Air(4), 50, Color.Hex(0xFFF0C0), .2),
    ]);

    /// <summary>Long ridges with sharp crests, which begin beyond the monuments.</summary>
    private static double HeightAt(Vector3 place)
    {
        // The sine's absolute value has a sharp kink at each zero, and taking it from 1 turns that
        // kink into a crest. Crests lie 7 times pi, about 22, apart along X, and Patches shifts
        // the phase by up to 4 radians so that they wind.
        double ridge = 1 - Math.Abs(Math.Sin((place.X + place.Z * .5) / 7 + Patches(place, 18) * 4));
        // Outward keeps the ground flat up to 26 and gives full height from 44. With ridge and
        // Patches both at 1 the dunes reach 6.4.
        return Outward(place, 26, 44) * (ridge * 3.4 + Patches(place, 22, 1) * 3);
    }

    /// <summary>
    /// The larger of the two weights wins: ground turns to bright sand where it is far out or where
    /// the drift is deep. Beyond 14 the first weight is already 1, so Drift matters for colour just
    /// on the court.
    /// </summary>
    private static Paint SandAt(Vector3 place) => Paint.Mix(
        0xB88C5C,
        Paint.Mix(0xE4B060, 0xF8D488, Patches(place, 5) * .7 + Patches(place, 1.6, 2) * .3),
        Math.Max(Outward(place, 11, 14), Drift(place)));

    /// <summary>How deep the sand lies over the paving; from a half upward no stone shows.</summary>
    private static double Drift(Vector3 place) => Ramp(9.5, 15.5, place.Flat().Length() + (Patches(place, 4, 3) - .45) * 11);

    /// <summary>
    /// Drift shifts the distance by Patches before it is ramped from 9.5 to 15.5. At 12.5 from the
    /// centre with Patches at .45 the shift is 0 and the drift is a half; with Patches at .7 the
    /// same spot counts as 15.25 and is almost buried.
    /// </summary>
    private static Shape Floor(Dice dice)
    {
        // One flat triangle of the sun emblem. Its base at .95 lies just outside the disc of
        // radius .8, its tip at 1.85 stays within the plinth's top of 2, and Around(10) repeats it
        // every 36 degrees.
        var ray = Patch(
            Vector3.UnitY, (Point(-.26, 0, .95), 0xF0B840), (Point(.26, 0, .95), 0xF0B840), (Point(0, 0, 1.85), 0xFFD870));
        // A null paint leaves the stone out. The limit is drawn anew for each stone, which frays
        // the edge: below a drift of .3 stones stay, above .7 they go, and at .5 it is an even
        // chance.
        return Group(
            Lathe(0x2C9CA8, 16, (2.1, 0), (2, .07)),
            Group(Paving.Disc(0xFFD060, .8, 12), ray.Around(10)).Raised(.08),
            Paving.Rings(dice, 2.15, 10, 1.3, (place, ring) => Drift(place) > dice.Between(.3, .7) ? null : StoneOf(ring)));

        // The guard covers both ring numbers. When the draw fails, about 15 times in 100, the
        // stone falls through to the plain colours, so the two coloured rings look worn.
        Paint? StoneOf(int ring) => ring switch
        {
            2 or 6 when dice.Odds(.85) => dice.Mix(0x58B4B0, 0x80C4B8),
            _ => dice.Mix(0xF4E8C4, 0xDCCCA8),
        };
    }

    /// <summary>
    /// The counts for ripples and tufts are tries, not results, since both give Shape.None where
    /// the sand is too thin. Raising a threshold therefore thins them out as well.
    /// </summary>
    private static Shape Litter(Dice dice) => Group(
        Repeat(230, _ => Ripple(dice.Spot(10, 26))),
        Land.Strew(dice, 60, 8, 26, _ => Rocks.Pebbles(dice, 0xC8885C)),
        Land.Strew(dice, 9, 10, 20, _ => Graveyard.Remains(dice)),
        Land.Strew(dice, 170, 11, 28, place =>
            Drift(place) > .6 ? Plants.Tuft(dice, 0xA8A448).Scaled(dice.Between(.7, 1)) : Shape.None));

    /// <summary>A low wave in the sand. All lie across the same wind.</summary>
    private static Shape Ripple(Vector3 place)
    {
        // Ripples need deep sand, so that none lies across visible paving: stones are gone from a
        // drift of .7, a little below this limit.
        if (Drift(place) < .8)
        {
            return Shape.None;
        }

        // Taking the ground's own colour at this spot lets the ripple blend in; just the shading
        // factors below set its faces apart.
        var sand = SandAt(place);
        // The base points sit .01 above the ground and the crest .1. The crest is off centre,
        // nearer the far point at X .42, which makes one long gentle side and one steep one.
        var (left, right, crest) = (Point(-.25, .01, -1.3), Point(-.25, .01, 1.3), Point(.1, .1, 0));
        // The long face is brightened to 1.1 and the two steep ones darkened to .8 at the crest.
        // Size runs from .7 to 1.3. The yaw stays between -40 and 0 and comes from broad patches,
        // so neighbours lie nearly parallel.
        return Group(
            Patch(Vector3.UnitY, (left, sand), (crest, sand.Times(1.1)), (right, sand)),
            Patch(Vector3.UnitY, (left, sand), (crest, sand.Times(.8)), (Point(.42, .01, 0), sand.Times(.93))),
            Patch(Vector3.UnitY, (right, sand), (crest, sand.Times(.8)), (Point(.42, .01, 0), sand.Times(.93))))
            .Scaled(.7 + Patches(place, .5) * .6).Turned(yaw: Patches(place, 6) * 40 - 40).At(place);
    }

    /// <summary>
    /// The pattern repeats six times round the ring. The pedestal is .7 high and centred at .3, so
    /// its top is at .65, which is where the urn is put; change these together.
    /// </summary>
    private static Shape Rim(Dice dice) => Ringside.Rim(60, index => (index % 10) switch
    {
        2 or 8 => Group(Block(Desert.Sandstone, 1.3, .7, 1.2, .1).Raised(.3), Desert.Urn().Scaled(.85).Raised(.65)),
        4 or 5 => Masonry.Kerbstone(dice, dice.Tone(Desert.Sandstone), dice.Between(.45, .7)),
        _ => Desert.Parapet(dice),
    });

    /// <summary>
    /// The obelisks stand at 36, 96, 156, 216, 276 and 336 degrees, at least 24 degrees from each
    /// of the six landmarks. Check that gap when moving a landmark.
    /// </summary>
    private static Shape Monuments(Dice dice) => Group(
        Temple.Holding(Desert.TempleGate(dice)),
        Bones.Holding(Desert.Ribcage()),
        King.Holding(Group(
            Desert.BuriedKing(),
            Rocks.Hill(dice, 0xF0C47C).Scaled(4.4, 1.8, 3.2).Shaded(.2),
            Masonry.Pillar(dice, Desert.Sandstone, 2, broken: true).At(4.4, 0, 1.6),
            Masonry.Pillar(dice, Desert.Sandstone, 3).At(-4.4, 0, 1))),
        Tomb.Holding(Group(Desert.Pyramid(dice).Scaled(.9), Homestead.GoldHeap(dice).At(1, 0, 7), Desert.Urn().At(-1, 0, 7.2))),
        Repeat(6, index => new Landmark(36 + index * 60, 21.8).Holding(Desert.Obelisk(dice))));

    /// <summary>
    /// Palms cover the bearings 110 to 250 and bushes 80 to 280, which leaves the rest of the
    /// pond's edge open. In the caravan, four segments make the disc and its halo a square, and the
    /// urns are first set in a ring of three, then moved as one.
    /// </summary>
    private static Shape Waterhole(Dice dice) => Group(
        Oasis.Holding(Group(
            Waters.Pond(dice, 0xC8905C),
            Repeat(5, palm => Plants.Palm(dice).Scaled(dice.Between(.95, 1.15))
                .Turned(yaw: dice.Bearing()).At(Polar(110 + palm * 35, 4.6))),
            Repeat(6, bush => Plants.Bush(dice, dice.Mix(0x4CA048, 0x84BC44)).Scaled(.8).At(Polar(80 + bush * 40, 5.2))))),
        Caravan.Holding(Group(
            Homestead.Tent(Desert.Turquoise, 0xFFF0D8).Turned(yaw: -15).At(2.7, 0, 0),
            Homestead.Tent(0x9A4AC8, 0xFFD870).Scaled(.85).Turned(yaw: 20).At(-2.7, 0, 0),
            Group(Paving.Disc(0x2C70B8, 1.2, 4), Paving.Halo(0xFFD060, 1.2, 0xFFD060, 1.5, 4)).Turned(yaw: 30).At(0, .12, 3.6),
            Homestead.Crate().Turned(yaw: 20).At(-3.4, 0, 3.4),
            Desert.Urn().At(0, 0, .6).Around(3).At(3.6, 0, 3.6))));

    /// <summary>
    /// Sizes grow with distance: cacti of .7 to 1.1 close to the rim, larger ones from 23, and
    /// mesas from 35, where the dunes are already rising.
    /// </summary>
    private static Shape Growths(Dice dice) => Group(
        Land.Belt(dice, 26, 18.2, 20, () =>
            dice.Odds(.6) ? Plants.Cactus(dice).Scaled(dice.Between(.7, 1.1)) : Rocks.Boulder(dice, 0xD08858)),
        Land.Belt(dice, 26, 24, 29, () => Plants.Palm(dice).Scaled(dice.Between(1, 1.2))),
        Land.Belt(dice, 22, 23, 36, () => Plants.Cactus(dice).Scaled(dice.Between(1, 1.4))),
        Land.Belt(dice, 20, 25, 36, () => Rocks.Boulder(dice, 0xD08858).Scaled(dice.Between(1, 1.7))),
        Land.Belt(dice, 12, 35, 42, () => Rocks.Mesa(dice, 0xE89860, 0xC86C48).Scaled(dice.Between(1, 1.5))));

    /// <summary>
    /// Pyramids at 62 to 72 stand in front of the mesas at 76 to 96, all beyond the point where the
    /// dunes reach full height.
    /// </summary>
    private static Shape Horizon(Dice dice) => Group(
        Land.Belt(dice, 5, 62, 72, () => Desert.Pyramid(dice).Scaled(dice.Between(1.8, 2.6))),
        Land.Belt(dice, 16, 76, 96, () => Rocks.Mesa(dice, 0xE89860, 0xC86C48).Scaled(dice.Between(2.4, 4))),
        Heavens.Clouds(dice, Paint.Matt(0xFFFFFF).Times(1.1), 7));
}
