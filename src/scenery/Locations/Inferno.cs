/*
 * Builds a dark stone island, a lava moat round it and volcanic land beyond. Molten decides where
 * lava lies, and HeightAt and GroundAt both read it, so level and colour agree. Floor, Moat and
 * Crust cover the ground with plates, using Shore and LavaLevel as common measures. Vents serves
 * twice: GroundAt makes the joints glow near each vent, and Create hangs a lamp above it.
 * Landmarks join the monuments and lava falls to their lights.
 */
using static Game.Scenery.Blend;

namespace Game.Scenery;

/// <summary>
/// An island of basalt in a lake of lava. The floor itself stays cool and dark, so that red warnings stand out on it.
/// </summary>
internal static class Inferno
{
    /// <summary>
    /// The border between island and lava. Moat leaves out its cells inside it, Molten is held at 0
    /// until half a unit beyond it, and Crust sets its 76 edge stones alternately at 16.2 and 16.7
    /// to hide the seam.
    /// </summary>
    private const double Shore = 16.5;
    /// <summary>
    /// Lies below the floor at 0. Ground, floating cells and bubbles all use it, so that they stay
    /// on one level.
    /// </summary>
    private const double LavaLevel = -.5;

    private static readonly Color LavaLight = new(1.5f, .55f, .05f);
    private static readonly Landmark Gate = new(0, 25.5, 6);
    private static readonly Landmark FirstFall = new(65, 25, 4.5);
    private static readonly Landmark Bones = new(125, 26, 5.5);
    private static readonly Landmark Keep = new(182, 27, 6.5);
    private static readonly Landmark SecondFall = new(240, 25, 4.5);
    private static readonly Landmark Altar = new(298, 25, 4.5);
    /// <summary>
    /// Needs the landmarks above it to be set already, since static fields are filled from top to
    /// bottom.
    /// </summary>
    private static readonly Landscape Land = new(HeightAt, Gate, FirstFall, Bones, Keep, SecondFall, Altar);

    /// <summary>Where the heat comes up through the joints of the floor.</summary>
    private static readonly Vector3[] Vents =
        [default, Polar(20, 10.5), Polar(75, 6.5), Polar(125, 11.5), Polar(175, 7), Polar(
            225, 11), Polar(270, 6.5), Polar(320, 11.5)];

    private static readonly Backdrop Backdrop = new(
        nameof(Inferno), [_ => Land.Ground(GroundAt), Floor, Moat, Crust, Horizon], [Rim, Monuments, Falls, Outcrops]);

    /// <summary>
    /// The 14 lamps over the moat stand about 25.7 degrees apart, and the 14 patches of bubbles
    /// start at 13, so they fall roughly midway between the lamps.
    /// </summary>
    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(.45f, .85f, -.35f),
            Key = new(.42f, .32f, .24f),
            SkyLight = new(.44f, .45f, .62f),
            GroundLight = new(.8f, .44f, .32f),
            Rim = new(1, .62f, .25f),
            Fill = .4f,
            Fog = Color.Hex(0x8C2C30),
            SkyMiddle = Color.Hex(0x541838),
            SkyTop = Color.Hex(0x1E0E28),
            FogBeyondFocus = true,
            FogStart = 13,
            FogEnd = 78,
            Vignette = .42f,
            OutlineWidth = Ringside.OutlineWidth,
            ShadowRadius = Ringside.ShadowRadius,
        },
        Gate.Holding(Lights.Radiance(Color.Hex(0xFF8A28), 11).At(0, 2.4, 1.8)),
        Keep.Holding(Lights.Torch().Scaled(1.5).At(3, 2.6, 0), Lights.Torch().Scaled(1.5).At(-3, 2.6, 0)),
        Altar.Holding(Lights.Flame().Scaled(2.4).At(0, 1.1, 0), Lights.Lamp(LavaLight * 1.5f, 9).At(0, 3.5, 1)),
        FirstFall.Holding(Lights.Radiance(Color.Hex(0xFF8A28), 10).At(0, 1, 3)),
        SecondFall.Holding(Lights.Radiance(Color.Hex(0xFF8A28), 10).At(0, 1, 3)),
        .. Ringside.Circle(14, 0, 19, () => Lights.Lamp(LavaLight, 9).At(0, .8, -1)),
        .. Ringside.Circle(14, 13, 19.3, () => Weather.Bubbles(new Vector3(8, .1f, 3.4f), 3).At(0, LavaLevel, 0)),
        .. Ringside.Circle(6, 30, 17.5, () => Lights.Brazier(.35f).Scaled(.88)),
        .. Vents.Select(vent => Lights.Lamp(new Color(1.3f, .6f, 0), 5.5f).At(vent + Vector3.UnitY * 1.4f)),
        Weather.Embers(Ringside.Air(5), 170),
    ]);

    /// <summary>1 in the moat and the streams that feed it, 0 on dry rock.</summary>
    private static double Molten(Vector3 place)
    {
        double radius = place.Flat().Length();
        // The limits run downwards, so the result is 1 inside and 0 outside. Patches moves the
        // outer bank by up to 1 either way: at a radius of 22.4 with Patches at .5 the value is a
        // half.
        double moat = Ramp(23.4, 21.4, radius + (Patches(place, 5) - .5) * 2);
        // Following the line where the noise passes through .5 gives narrow winding bands, full
        // within .04 of it and gone at .1. The second factor keeps streams out up to 29 and lets
        // them in fully from 33.
        double streams = Ramp(.1, .04, Math.Abs(Patches(place, 17, 2) - .5)) * Ramp(29, 33, radius);
        // Without this test the moat term would be 1 on the whole island, as it has no inner bank.
        // From 24.4 to 29 both terms are 0, so the ground under the lava falls at 25 is dry.
        return radius < Shore + .5 ? 0 : Math.Max(moat, streams);
    }

    /// <summary>
    /// Where Molten is 1 the hill height drops out and the surface lies at LavaLevel, so streams
    /// cut level beds through the hills. Halfway, a hill of 4 comes down to 1.75.
    /// </summary>
    private static double HeightAt(Vector3 place) =>
        double.Lerp(Outward(place, 29, 55) * Patches(place, 11, 1) * 5, LavaLevel, Molten(place));

    private static Paint GroundAt(Vector3 place)
    {
        // This is the ground beneath the paving, seen through its joints.
        if (place.Flat().Length() < Shore - 1)
        {
            // The nearest vent counts: full glow within 1.2 of it and none beyond 4. Min throws on
            // an empty array, so Vents needs at least one entry.
            double heat = Ramp(4, 1.2, Vents.Min(vent => Vector3.Distance(vent, place)));
            // Taking the larger value joins the vents' glow to the glowing edge from 13 to 15.5
            // without adding them past 1.
            return Paint.Mix(0x241C34, Paint.Glowing(0xFFA424), Math.Max(heat, Outward(place, 13, 15.5)));
        }

        // Lava is hottest in the moat and cools in colour from 22 to 30, so the distant streams
        // are duller.
        var lava = Paint.Mix(Volcanic.HotLava, Volcanic.Lava, Outward(place, 22, 30));
        // Colour starts to change when Molten passes .2 and is full at .9, so the upper part of a
        // sloping bank keeps the look of rock.
        return Paint.Mix(Paint.Mix(0x3C2C48, 0x5C4458, Patches(place, 3, 5)), lava, Ramp(.2, .9, Molten(place)));
    }

    private static Shape Floor(Dice dice)
    {
        Paint brass = 0xDCA856;
        var ember = Paint.Glowing(0xFF7A1C);
        // Outline of the right horn; BothSides adds the left one. Its farthest point, (1.05,
        // 1.75), is about 2.04 from the centre and so stays inside the glowing halo that starts at
        // 2.12.
        var horn = Plate(brass, .04, 0, [(.45, .1), (1.2, .45), (1.45, 1.05), (1.05, 1.75), (1, 1.1), (.35, .7)]);
        // Symmetric takes half an outline and mirrors it. The eyes are .08 thick against .04 for
        // the bone, so they show above it instead of vanishing inside.
        var skull = Group(
            Plate(brass, .04, 0, Symmetric((0, .6), (.6, .45), (.8, -.2), (.4, -.85), (.3, -1.5), (0, -1.65))),
            Plate(Volcanic.HotLava, .08, 0, [(.12, -.4), (.6, .02), (.46, -.45)]).BothSides(),
            horn.BothSides());
        // Paving colours move towards one dark tone from 9 to 17, which quiets the edge. The skull
        // is drawn upright, laid flat by Turned(90) and raised to the plinth's top at .1; the halo
        // sits .005 higher.
        return Group(
            Paving.Cells(dice, 15.4, 1.1, warp: .3, place =>
                Paint.Mix(dice.Mix(0x56567C, 0x7C7C9C), 0x484064, Outward(place, 9, 17))),
            Lathe(0x4C2E4C, 12, (2.5, 0), (2.4, .1)),
            Paving.Halo(ember, 2.12, ember, 2.26).Raised(.105),
            skull.Turned(90).Raised(.1),
            Land.Strew(dice, 9, 7, 14.5, _ => Graveyard.Remains(dice)),
            Land.Strew(dice, 22, 5, 14.5, _ => Rocks.Pebbles(dice, 0x40344C, 3).Raised(.07)));
    }

    /// <summary>A skin of cooler cells on the lava, with the bright melt between them.</summary>
    private static Shape Moat(Dice dice) => Paving.Cells(dice, 23, 1, warp: 1, place => place.Length() < Shore
        ? null
        : Paint.Mix(Paint.Glowing(0xF03C10), Paint.Glowing(0xFFA01C), Patches(place, 3, 4) * .75 + dice.Between(0, .25)))
            .Raised(LavaLevel);

    /// <summary>The island's edge, and the cooled plates that float round it.</summary>
    private static Shape Crust(Dice dice) => Group(
        Repeat(76, index => Lathe(dice.Mix(0x30284C, 0x443C60), 6, (.9, -.8), (.85, dice.Between(.1, .3)))
            .Turned(yaw: dice.Bearing()).At(Polar(index * 360.0 / 76, Shore - .3 + index % 2 * .5))),
        Repeat(6, index => Lathe(Volcanic.Basalt, 6, (1.1, -.8), (1, .02)).At(Polar(30 + index * 60, 17.5))),
        Land.Strew(dice, 40, 18.2, 21.5, _ =>
            Rocks.Crag(dice, dice.Mix(0x4C2C38, 0x6C3434), 5, (.62, -.1), (.5, .24)).Scaled(dice.Between(.5, 1.4))));

    /// <summary>
    /// Bollards and chains take turns, so the count must stay even or two alike would meet where
    /// the ring closes.
    /// </summary>
    private static Shape Rim(Dice dice) => Ringside.Rim(60, index => index % 2 == 0
        ? Volcanic.Bollard()
        : Group(Volcanic.Chain(2.5).Raised(1), Masonry.Kerbstone(dice, dice.Tone(Volcanic.Basalt), .45)));

    private static Shape Monuments(Dice dice)
    {
        // Brighter than the plain basalt of the rim and outcrops, so the buildings stand out from
        // the rocks.
        var stone = Volcanic.Basalt.Times(1.3);
        // The four blocks before the gate lie 4.3 to 8.05 towards the centre, at radii of 21.2
        // down to 17.45, and so bridge the moat. On the altar the two mirror steps turn one horn
        // into four, and the lava's top at 1.36 bulges just over the stone rim at 1.3.
        return Group(
            Gate.Holding(Group(
                Volcanic.DemonGate(dice).Scaled(.92),
                Repeat(4, step =>
                    Block(dice.Tone(stone), 3.2, .9, 1.1, .12).Turned(yaw: dice.Within(6)).At(0, -.3, 4.3 + step * 1.25)))),
            Bones.Holding(Desert.Ribcage().Scaled(1.15)),
            Keep.Holding(Group(
                Fortress.Rampart(dice, stone, 9, 4.6),
                Masonry.Arch(dice, stone.Times(1.15), 1.4, 1.9, .55).At(0, 0, .25),
                Masonry.Doorway(Volcanic.HotLava, Paint.Glowing(0xC81C30), 1.5, 1.9).At(0, 0, .12),
                Fortress.Tower(dice, stone, 0xA82838, 1.2, 5.4).At(5, 0, 0).BothSides())),
            Altar.Holding(Group(
                Lathe(stone, 8, (2.8, -.6), (2.7, .4), (1.7, .4), (1.5, .9), (1.8, 1.3), (1.3, 1.3)),
                Lathe(Volcanic.Lava, 8, (1.35, 1.2), (1.2, 1.36)),
                Volcanic.Horn(Pigments.Bone).Scaled(1.15).At(2.5, 0, 0).Turned(yaw: 35).BothSides().BothFaces())));
    }

    /// <summary>
    /// LavaFall is called once per landmark, so each fall makes its own draws from the dice.
    /// </summary>
    private static Shape Falls(Dice dice) =>
        Group(FirstFall.Holding(Volcanic.LavaFall(dice)), SecondFall.Holding(Volcanic.LavaFall(dice)));

    /// <summary>
    /// The first three belts fill the dry ground between moat and streams; the last two, from 28
    /// on, reach into the land that the streams cross.
    /// </summary>
    private static Shape Outcrops(Dice dice) => Group(
        Land.Belt(dice, 26, 22.5, 25, () =>
            dice.Odds(.5) ? Volcanic.Columns(dice) : Rocks.Spires(dice, Volcanic.Basalt).Scaled(1.15)),
        Land.Belt(dice, 18, 23, 27, () => Rocks.Crystals(dice, 0xFF6030).Scaled(dice.Between(.9, 1.5))),
        Land.Belt(dice, 12, 26, 30, () => Plants.DeadTree(0x40304C).Scaled(1.2)),
        Land.Belt(dice, 36, 28, 36, () => Rocks.Spires(dice, Volcanic.Basalt).Scaled(dice.Between(1.3, 1.9))),
        Land.Belt(dice, 20, 28, 38, () => Volcanic.Columns(dice).Scaled(dice.Between(1.2, 1.7))));

    /// <summary>
    /// Spires from 40 to 58 form a jagged middle ground, and the volcanoes stand behind them from
    /// 66.
    /// </summary>
    private static Shape Horizon(Dice dice) => Group(
        Land.Belt(dice, 40, 40, 58, () => Rocks.Spires(dice, 0x4C3450).Scaled(dice.Between(1.8, 3))),
        Land.Belt(dice, 10, 66, 80, () => Volcanic.Volcano(dice).Scaled(dice.Between(1.8, 2.7))),
        Heavens.Clouds(dice, 0x3C1830, 18));
}
