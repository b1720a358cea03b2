/*
 * Builds a round frozen lake with a snowy shore, ringed by monuments and firs. HeightAt and SnowAt
 * give Land its terrain and colour, Floor lays ice plates over the lake, and the ragged edge of
 * those plates falls where the ground turns from ice to snow. Landmarks tie the monuments to their
 * lamps and smoke in Create. Firs and Forest both go through Fir, so the trees share one colour
 * range and differ in size.
 */
using static Game.Scenery.Blend;

namespace Game.Scenery;

/// <summary>A frozen lake among snowy firs, under the northern lights.</summary>
internal static class Glacier
{
    private static readonly Paint Granite = 0x7884AC;
    private static readonly Color Frost = Color.Hex(0x60C8FF);
    private static readonly Landmark Gate = new(0, 23.2, 6);
    private static readonly Landmark Lodge = new(70, 23.5, 5);
    private static readonly Landmark Stones = new(125, 21.5, 4.5);
    private static readonly Landmark Wreck = new(185, 23.5, 6);
    private static readonly Landmark Sword = new(245, 23, 4);
    private static readonly Landmark Cliffs = new(300, 24, 5.5);
    /// <summary>
    /// The landmarks are read here during static setup and so must be declared first.
    /// </summary>
    private static readonly Landscape Land = new(HeightAt, Gate, Lodge, Stones, Wreck, Sword, Cliffs);

    private static readonly Backdrop Backdrop = new(
        nameof(Glacier), [_ => Land.Ground(SnowAt), Floor, Forest, Horizon], [Rim, Monuments, Firs, Outcrops]);

    /// <summary>
    /// The lamp of Lodge at Z 3.4 hangs on the side facing the lake, since positive Z points to the
    /// centre. The six braziers start at 32 degrees and follow every 60.
    /// </summary>
    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(-.6f, .62f, -.45f),
            Key = new(.5f, .41f, .21f),
            SkyLight = new(.52f, .64f, .82f),
            GroundLight = new(.58f, .62f, .76f),
            Rim = new(.9f, .75f, .7f),
            Fill = .24f,
            Fog = Color.Hex(0xB4CCF4),
            SkyMiddle = Color.Hex(0x6C80DC),
            SkyTop = Color.Hex(0x283484),
            FogBeyondFocus = true,
            FogStart = 12,
            FogEnd = 84,
            Vignette = .28f,
            OutlineWidth = Ringside.OutlineWidth,
            ShadowRadius = Ringside.ShadowRadius,
        },
        Gate.Holding(Lights.Glow(Frost.WithAlpha(.4f), 7).At(0, 2.2, 1.2)),
        Lodge.Holding(
            Weather.Smoke(Color.Hex(0xFFFFFF, .45f)).At(1.2, 4.9, -.9), Lights.Lamp(new Color(1, .5f, 0), 6).At(0, 1.6, 3.4)),
        .. Ringside.Circle(6, 32, 17.4, () => Lights.Brazier(.4f, 7).Scaled(.88)),
        .. Ringside.Circle(5, 10, 110, () => Aurora.Create().At(0, 32, 0)),
        Weather.Snow(Ringside.Air(11), 520),
        Weather.Glints(new Vector3(26, .1f, 26), 16, Color.White).At(0, .3, 0),
    ]);

    /// <summary>
    /// Two terms: a slight swell of at most .3 that begins at 16.5, and hills of up to 7 that rise
    /// from 29 to 55. Both are 0 nearer in, so the lake is level and the flat plates of Floor fit
    /// it.
    /// </summary>
    private static double HeightAt(Vector3 place) =>
        Outward(place, 16.5, 20) * Patches(place, 3.5, 1) * .3 + Outward(place, 29, 55) * Patches(place, 13) * 7;

    /// <summary>
    /// Blue ice up to 12, snow from 14.5 on, and a blend between, under the broken edge of the
    /// plates.
    /// </summary>
    private static Paint SnowAt(Vector3 place) => Paint.Mix(
        Paint.Mix(0x2C78B8, 0x58B8E0, Patches(place, 3, 2)),
        Paint.Mix(0xCCE0F8, 0xF0F8FF, Patches(place, 4)),
        Outward(place, 12, 14.5));

    private static Shape Floor(Dice dice)
    {
        Paint rime = 0xE0F8FF;
        // The slab is .7 long and moved by half of that, so one end is at the origin. Turning it
        // then swings it from that end, as a twig grows from its branch.
        var twig = Slab(rime, .12, .02, .7).At(0, 0, .35);
        // The arm runs from the centre to 2.3, inside the plinth's top of 2.7. Twigs branch off in
        // mirrored pairs at 1 and, at 70 percent size, at 1.6; Around(6) then makes the full
        // flake.
        var flakeArm = Group(
            Slab(rime, .16, .02, 2.3).At(0, 0, 1.15),
            twig.Turned(yaw: 50).At(0, 0, 1).BothSides(),
            twig.Scaled(.7).Turned(yaw: 50).At(0, 0, 1.6).BothSides());
        // Patches shortens the reach by up to 3, so plates end somewhere between 12.6 and 15.6;
        // with Patches at .5 the limit is 14.1. Low snowdrifts from 11.5 to 15 soften that edge.
        return Group(
            Paving.Cells(dice, 15, 1.25, warp: 1, place =>
                place.Length() + Patches(place, 3, 3) * 3 > 15.6 ? null : IceAt(place)),
            Lathe(0x68A8D0, 12, (2.8, 0), (2.7, .1)),
            flakeArm.Around(6).Raised(.1),
            Land.Strew(dice, 34, 11.5, 15, _ => Winter.Snowdrift(dice).Scaled(dice.Between(1, 2), .45, dice.Between(.7, 1.1))),
            Land.Strew(dice, 26, 5, 14, _ => Rocks.Pebbles(dice, rime).Raised(.07)));

        // The weights .3, .35 and .35 add up to 1, so the mix stays between the two colours. The
        // last is drawn per plate and sets neighbours apart.
        Paint? IceAt(Vector3 place) =>
            Paint.Mix(0x78BCD8, 0xC8F0F4, Outward(place, 3, 16) * .3 + Patches(place, 4, 4) * .35 + dice.Between(0, .35));
    }

    /// <summary>
    /// Crystals come at 0 and 3 of each five pieces. 62 is not a multiple of 5, but the last
    /// pieces, 60 and 61, are a crystal and a kerbstone, so no two crystals meet where the ring
    /// closes.
    /// </summary>
    private static Shape Rim(Dice dice) => Ringside.Rim(62, index => Group(
        Winter.Snowdrift(dice).Scaled(1.3, .8, .9).At(0, 0, -.25),
        (index % 5) switch
        {
            0 or 3 => Rocks.Crystals(dice, Winter.Ice, glow: .4).Scaled(.8, dice.Between(.55, .72), .6).At(0, 0, -.25),
            _ => Masonry.Kerbstone(dice, dice.Tone(Granite), dice.Between(.65, 1), Pigments.Snow),
        }));

    /// <summary>
    /// Moving a runestone back by 3.6 before turning it sets the five on an arc round the crystals,
    /// at yaws of -72, -36, 0, 36 and 72, with sizes .88, 1.04, 1.2, 1.04 and .88. The middle one
    /// of three cliffs is larger and set back by 1.5.
    /// </summary>
    private static Shape Monuments(Dice dice) => Group(
        Gate.Holding(Winter.IceGate(dice, Granite)),
        Lodge.Holding(Group(
            Homestead.Cottage(0xA86C40, Pigments.Snow),
            Homestead.Barrel().At(3.2, .1, 2.4),
            Homestead.Crate().Turned(yaw: 20).At(-3.3, .1, 2.6),
            Homestead.Fence(dice, 2.2).Turned(yaw: 20).At(-4.2, 0, .4))),
        Stones.Holding(Group(
            Repeat(5, stone => Winter.Runestone(dice, Granite).Scaled(1.2 - Math.Abs(stone - 2) * .16)
                .At(0, 0, -3.6).Turned(yaw: (stone - 2) * 36)),
            Rocks.Crystals(dice, 0xB890FF).Scaled(1.2)).At(0, 0, .8)),
        Wreck.Holding(Group(Winter.Longship(), Repeat(5, floe => Winter.Snowdrift(dice).Scaled(1.6).At((floe - 2) * 2, 0, 1.5)))),
        Sword.Holding(Winter.FrozenSword(dice)),
        Cliffs.Holding(Repeat(3, cliff =>
            Winter.IceCliff(dice).Scaled(cliff == 1 ? 1.25 : 1).At((cliff - 1) * 4, 0, cliff == 1 ? -1.5 : 0))));

    /// <summary>
    /// The bounds are scale factors, from which each tree draws its own size.
    /// </summary>
    private static Shape Fir(Dice dice, double least, double most) =>
        Plants.Pine(dice, dice.Mix(0x34888C, 0x48A490), snowy: true).Scaled(dice.Between(least, most));

    /// <summary>
    /// Three belts with rising sizes: small firs near the shore leave the monuments in view, and
    /// tall ones close the gaps behind them.
    /// </summary>
    private static Shape Firs(Dice dice) => Group(
        Land.Belt(dice, 20, 20.5, 22, () => Fir(dice, .6, .85)),
        Land.Belt(dice, 34, 24, 29, () => Fir(dice, 1, 1.3)),
        Land.Belt(dice, 26, 30, 35, () => Fir(dice, 1.3, 1.6)));

    /// <summary>
    /// Crystals and boulders start outside the rim; the ice cliffs at 33 to 40 stand on the first
    /// slopes of the hills.
    /// </summary>
    private static Shape Outcrops(Dice dice) => Group(
        Land.Belt(dice, 16, 19, 21, () => Rocks.Crystals(dice, Winter.Ice, glow: .45).Scaled(dice.Between(1, 1.5))),
        Land.Belt(dice, 24, 18.5, 27, () => Rocks.Boulder(dice, Granite, Pigments.Snow)),
        Land.Belt(dice, 14, 33, 40, () => Winter.IceCliff(dice).Scaled(dice.Between(1.3, 1.8))));

    private static Shape Forest(Dice dice) => Land.Belt(dice, 50, 40, 56, () => Fir(dice, 1.3, 1.8));

    /// <summary>
    /// Mountains begin at 70, past both the forest's outer edge at 56 and the full height of the
    /// hills at 55.
    /// </summary>
    private static Shape Horizon(Dice dice) => Group(
        Land.Belt(dice, 18, 70, 88, () => Rocks.Mountain(dice, 0x6078B8, Pigments.Snow).Scaled(dice.Between(1.7, 2.6))),
        Heavens.Stars(dice, 300));
}
