/*
 * Builds a night graveyard around a round paved floor. Landmarks fix the monuments by bearing and
 * distance from the centre, and Land is made from them and HeightAt. Backdrop holds two lists of
 * shape builders, which use Land for the ground and for scattered things, while Create adds the
 * lighting, lamps, birds and motes. A monument's shape and its lamp are made in different methods
 * and meet at the same landmark, so moving the landmark moves both.
 */
using static Game.Scenery.Blend;

namespace Game.Scenery;

/// <summary>A paved ring in a moonlit graveyard, lit by braziers, candles and crystals.</summary>
internal static class Crypt
{
    private static readonly Paint Stone = 0x8A8CB0;
    private static readonly Landmark GreenTomb = new(0, 24.5, 5.6);
    private static readonly Landmark VioletTomb = new(180, 24.5, 5.6);
    private static readonly Landmark Chapel = new(90, 23, 5);
    private static readonly Landmark Vigil = new(270, 22, 5);
    /// <summary>
    /// Static fields are set in the order they are written, so the landmarks have to stand above
    /// this line. Outcrops, Sprouts and Votives are not handed over, so Land has no word of where
    /// they lie.
    /// </summary>
    private static readonly Landscape Land = new(HeightAt, GreenTomb, VioletTomb, Chapel, Vigil);

    private static readonly Landmark[] Outcrops =
        [new(26, 20), new(62, 19), new(120, 19.5), new(154, 20), new(206, 19.5), new(238, 19), new(302, 19.5), new(334, 20)];
    /// <summary>
    /// Sprouts and Votives lie 5 to 12.5 from the centre, on the paving, while Outcrops at 19 to 20
    /// stand outside it.
    /// </summary>
    private static readonly Landmark[] Sprouts =
        [new(40, 9), new(105, 12), new(165, 6.5), new(225, 11.5), new(290, 7.5), new(350, 12.5)];
    private static readonly Landmark[] Votives =
        [new(75, 5), new(140, 11.5), new(195, 12), new(245, 5.5), new(310, 12.5), new(355, 6.5)];

    private static readonly Backdrop Backdrop = new(
        nameof(Crypt), [_ => Land.Ground(SoilAt), Floor, Litter, Forest, Horizon], [Rim, Tombs, Shrines, Graves, Growths]);

    /// <summary>
    /// Offsets inside Holding are local to the landmark, with positive Z towards the centre: the
    /// lamp of VioletTomb at Z 2.4 hangs in front of the tomb, 22.1 from the centre. The eight
    /// braziers start at 22.5 degrees and stand 45 apart, so none blocks a monument at 0, 90, 180
    /// or 270.
    /// </summary>
    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(.5f, .85f, -.25f),
            Key = new(.19f, .3f, .42f),
            SkyLight = new(.33f, .37f, .58f),
            GroundLight = new(.25f, .21f, .36f),
            Rim = new(.5f, .8f, 1),
            Fill = .6f,
            Fog = Color.Hex(0x283474),
            SkyMiddle = Color.Hex(0x1C2054),
            SkyTop = Color.Hex(0x0E0E2C),
            FogBeyondFocus = true,
            FogStart = 13,
            FogEnd = 66,
            Vignette = .45f,
            OutlineWidth = Ringside.OutlineWidth,
            ShadowRadius = Ringside.ShadowRadius,
        },
        GreenTomb.Holding(Lights.Radiance(Color.Hex(0x30E0A0), 11).At(0, 2.2, 2.4)),
        VioletTomb.Holding(Lights.Radiance(Color.Hex(0xC070FF), 11).At(0, 2.2, 2.4)),
        Chapel.Holding(Lights.Radiance(Color.Hex(0x30E0A0), 8).At(0, 1.6, 2.6)),
        Vigil.Holding(Lights.Lamp(new Color(1.8f, 1.1f, .4f), 8).At(0, 2.2, 3)),
        .. Ringside.Circle(8, 22.5, 17.4, () => Lights.Brazier(range: 10).Scaled(.88)),
        .. Outcrops.Select((outcrop, index) => outcrop.Holding(Lights.Radiance(Color.Hex(CrystalHue(index)), 8).At(0, 1.2, .8))),
        .. Sprouts.Select((sprout, index) => sprout.Holding(Lights.Lamp(Color.Hex(CrystalHue(index)) * .9f, 6.5f).At(0, 1.8, 0))),
        .. Votives.Select(votive => votive.Holding(
            Lights.Lamp(new Color(1.9f, .95f, .05f), 7).At(0, 1.8, 0), Lights.Glow(Color.Hex(0xFF7018, .25f), 2).At(0, .6, 0))),
        .. Ringside.Circle(6, 10, Ringside.BeyondCameras, () => MovingProps.Bird(4).At(0, 13, 0)),
        Weather.Motes(Ringside.Air(3.5f), 110, Color.Hex(0xA0FFC8), .4),
    ]);

    /// <summary>
    /// Lamps in Create and crystals in Litter and Growths pass the same array index, so each
    /// crystal gets light of its own hue. Both values fit in 24 bits, so the casts to int lose
    /// nothing.
    /// </summary>
    private static uint CrystalHue(int index) => index % 2 == 0 ? 0x48D8FFu : 0xC060FFu;

    /// <summary>
    /// Flat up to 34 from the centre, so the monuments and graves stand on level ground; hills then
    /// grow to at most 6 at a distance of 60.
    /// </summary>
    private static double HeightAt(Vector3 place) => Outward(place, 34, 60) * Patches(place, 14) * 6;

    /// <summary>
    /// Dark joint colour under the paving up to 15, full patchy soil from 16.4 on. The wide tuft
    /// belt in Litter starts at that same 16.4.
    /// </summary>
    private static Paint SoilAt(Vector3 place) =>
        Paint.Mix(0x2A2A48, Paint.Mix(0x426C78, 0x5E9890, Patches(place, 3.3)), Outward(place, 15, 16.4));

    /// <summary>
    /// Nine rings of 1.49 from 1.95 outward end at 15.36, just where SoilAt begins to change. The
    /// cross is laid flat and raised by .07, the height of the disc under it.
    /// </summary>
    private static Shape Floor(Dice dice) => Group(
        Lathe(0x686098, 12, (1.9, 0), (1.8, .07)),
        Heraldry.Cross(0xA0A4C8).Scaled(1.05, 1.05, .3).Turned(90).Raised(.07),
        Paving.Rings(dice, 1.95, 9, 1.49, (place, ring) => ring switch
        {
            1 or 6 => dice.Mix(0x5A5488, 0x686098),
            _ => Patches(place, 3.3, 1) > .72 ? dice.Mix(0x62889A, 0x6C84A0) : dice.Mix(0x6C76A0, 0x8490B4),
        }));

    /// <summary>
    /// Candles and crystals use the landmarks whose lamps Create sets, so they must go on reading
    /// the same arrays in the same order.
    /// </summary>
    private static Shape Litter(Dice dice) => Group(
        Land.Strew(dice, 18, 5, 14.5, _ => Graveyard.Remains(dice)),
        Land.Strew(dice, 12, 5, 14.5, _ => Rocks.Pebbles(dice, Stone, 3).Raised(.08)),
        Land.Strew(dice, 60, 10, 15, _ => Plants.Tuft(dice, 0x3E8484).Scaled(.9)),
        Land.Strew(dice, 260, 16.4, 28, _ => Plants.Tuft(dice, 0x4E9490).Scaled(dice.Between(.9, 1.6))),
        Group(Votives.Select(votive => votive.Holding(Graveyard.Candles(dice)))),
        Group(Sprouts.Select((sprout, index) => sprout.Holding(
            Rocks.Crystals(dice, (int)CrystalHue(index)).Scaled(.4, .26, .4).At(0, 0, .5).Around(3)))));

    /// <summary>
    /// Posts fall on 2, 6, 10 and so on, 15 of the 60 pieces. The count has to stay a multiple of 4
    /// for the spacing to hold where the ring closes.
    /// </summary>
    private static Shape Rim(Dice dice) =>
        Ringside.Rim(60, index => index % 4 == 2 ? Graveyard.Post(Stone) : Graveyard.Railing(dice, Stone));

    private static Shape Tombs(Dice dice) => Group(
        GreenTomb.Holding(Graveyard.Mausoleum(dice, Stone, 0x60F0B0).Scaled(.84)),
        VioletTomb.Holding(Graveyard.Mausoleum(dice, Stone, 0xD890FF).Scaled(.84)));

    /// <summary>
    /// BothSides mirrors a piece across the middle, so one pillar at X 3.8 also gives one at -3.8.
    /// Turning comes before At, so each wall turns on its own spot instead of swinging round the
    /// chapel.
    /// </summary>
    private static Shape Shrines(Dice dice) => Group(
        Chapel.Holding(Group(
            Masonry.Arch(dice, Stone, 1.5, 3.2, .9).At(0, 0, -1),
            Masonry.RuinedWall(dice, Stone, 5, 4, 2).Turned(yaw: -25).At(4.2, 0, -.1),
            Masonry.RuinedWall(dice, Stone, 1, 3, 5).Turned(yaw: 25).At(-4.2, 0, -.1),
            Graveyard.Sarcophagus(Stone, 0x60F0B0).Turned(yaw: 70).At(0, 0, 2.4))),
        Vigil.Holding(Group(
            Graveyard.Mourner(Stone.Times(1.15), 0x80F0FF),
            Graveyard.Candles(dice).Scaled(1.6).At(1.3, 0, 2).BothSides(),
            Masonry.Pillar(dice, Stone, 3).At(3.8, 0, .2).BothSides())));

    /// <summary>
    /// Two belts with a gap from 21 to 22; the farther stones are 15 percent larger.
    /// </summary>
    private static Shape Graves(Dice dice) => Group(
        Land.Belt(dice, 34, 18.2, 21, () => Graveyard.Gravestone(dice, dice.Tone(Stone))),
        Land.Belt(dice, 44, 22, 28, () => Graveyard.Gravestone(dice, dice.Tone(Stone)).Scaled(1.15)));

    /// <summary>
    /// Each crystal cluster rises from a low lump at the same landmark, which hides its foot. The
    /// other plants are left to Land, in belts on either side of the graves.
    /// </summary>
    private static Shape Growths(Dice dice) => Group(
        Group(Outcrops.Select((outcrop, index) => outcrop.Holding(Group(
            Lump(0x4A4C70, (1.3, .5, 1.3), dice.Seed()),
            Rocks.Crystals(dice, (int)CrystalHue(index)).Scaled(dice.Between(1.25, 1.55)))))),
        Land.Belt(dice, 20, 24.5, 29, () => Plants.DeadTree(0x6C5C88).Scaled(dice.Between(1.1, 1.45))),
        Land.Belt(dice, 18, 16.9, 17.6, () => Plants.Mushrooms(dice, Paint.Glowing(0x58E8C8, .6))));

    private static Shape Forest(Dice dice) =>
        Land.Belt(dice, 90, 32, 46, () => Plants.Pine(dice, dice.Mix(0x346080, 0x44808C)).Scaled(dice.Between(1.4, 2)));

    /// <summary>
    /// The moon stands 42 up at a distance of 130, about 18 degrees above the horizon, and its tilt
    /// of 16 degrees comes close to that angle.
    /// </summary>
    private static Shape Horizon(Dice dice) => Group(
        Land.Belt(dice, 14, 74, 84, () => Rocks.Mountain(dice, 0x405088, 0x8090C8).Scaled(dice.Between(1.6, 2.3))),
        Heavens.Stars(dice, 600),
        new Landmark(12, 130).Holding(Heavens.Moon().Scaled(9).Turned(16).Raised(42)));
}
