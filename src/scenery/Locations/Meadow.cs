/*
 * Builds a grassy clearing with worn paving at its centre and paths leading out. Bareness is the
 * shared measure: SoilAt uses it to colour the ground, and Grass and Flowers use it to stay off
 * trodden earth. Floor has a test of its own for where stones lie, but reads the same Paths.
 * Landmarks hold the buildings, and Create adds the moving and glowing parts, such as the mill's
 * sails and the camp fire, at matching offsets.
 */
using static Game.Scenery.Blend;

namespace Game.Scenery;

/// <summary>A ruined shrine in a sunny clearing, with a tourney camp and a mill at its edge.</summary>
internal static class Meadow
{
    private static readonly Paint Limestone = 0xE4DAC0;
    private static readonly Landmark Gate = new(0, 22, 4.2);
    private static readonly Landmark Camp = new(72, 23, 5.5);
    private static readonly Landmark Colonnade = new(135, 22, 4.5);
    private static readonly Landmark Mill = new(190, 30, 5);
    private static readonly Landmark Pond = new(250, 23, 5);
    private static readonly Landmark OldTower = new(305, 25, 4);
    /// <summary>
    /// The with expression makes a changed copy, so the gate stays at 22 while its path runs on
    /// through it to 60. This array reads Gate, Camp and Mill and must come after them.
    /// </summary>
    private static readonly Landmark[] Paths = [Gate with { Distance = 60 }, Camp, Mill];
    /// <summary>
    /// Land gets the real landmarks, not the copy of Gate from Paths.
    /// </summary>
    private static readonly Landscape Land = new(HeightAt, Gate, Camp, Colonnade, Mill, Pond, OldTower);

    private static readonly Backdrop Backdrop = new(
        nameof(Meadow), [_ => Land.Ground(SoilAt), Floor, Grass, Flowers, Forest, Horizon],
        [Rim, Ruins, Dwellings, Trees, Undergrowth]);

    /// <summary>
    /// The flame and smoke at Z 3.4 belong to the ring of stones in Dwellings, and the sails to the
    /// windmill there; move them together.
    /// </summary>
    public static SceneObject Create() => Backdrop.Create(
    [
        new Lighting
        {
            ToSun = new(-.5f, .9f, -.45f),
            Key = new(.58f, .48f, .28f),
            SkyLight = new(.56f, .63f, .8f),
            GroundLight = new(.66f, .6f, .52f),
            Fog = Color.Hex(0xB4E4EC),
            SkyMiddle = Color.Hex(0x9AD4F5),
            SkyTop = Color.Hex(0x5AAAF0),
            FogBeyondFocus = true,
            FogStart = 13,
            FogEnd = 81,
            Vignette = .22f,
            OutlineWidth = Ringside.OutlineWidth,
            ShadowRadius = Ringside.ShadowRadius,
        },
        Mill.Holding(MovingProps.Sails().At(Homestead.WindmillHub)),
        Camp.Holding(
            Lights.Flame().Scaled(.8).At(0, .15, 3.4), Weather.Smoke(Color.Hex(0xFFFFFF, .25f)).Scaled(.6).At(0, 1.2, 3.4)),
        Weather.Petals(Ringside.Air(7), 70),
        Weather.Motes(Ringside.Air(3), 60, Color.Hex(0xFFF4B0), .22),
        .. Ringside.Circle(7, 20, 12.5, () => MovingProps.Butterfly().At(0, 1.1, 0)),
    ]);

    /// <summary>
    /// Level up to 36, which takes in the mill at 30, then hills of at most 6 that are complete at
    /// 70.
    /// </summary>
    private static double HeightAt(Vector3 place) => Outward(place, 36, 70) * Patches(place, 16) * 6;

    /// <summary>
    /// Gives 1 on bare earth and 0 on full grass.
    /// </summary>
    private static double Bareness(Vector3 place)
    {
        // Runs from -.5 to .5 and is used for both the paths and the centre, so that neither has a
        // clean edge.
        double wander = Patches(place, 2.2) - .5;
        // The nearest path counts. With wander at 0 it is full within .6 of the lane, a half at
        // 1.3 and gone at 2.
        double path = Ramp(2, .6, Paths.Min(path => path.DistanceFromLane(place)) + wander);
        // Tripled wander moves the centre's edge by up to 1.5 either way. Paths stop at .85, which
        // lets a little green through yet is above the limits of .7 in Grass and .4 in Flowers, so
        // their middles stay clear.
        return Math.Max(Ramp(9, 7.2, place.Length() + wander * 3), path * .85);
    }

    /// <summary>
    /// The weights .7 and .3 add up to 1, and the ramp from .2 to .8 stretches the middle values
    /// for stronger contrast. Farther out the colour moves at most 55 percent of the way to one
    /// even green.
    /// </summary>
    private static Paint GrassAt(Vector3 place) => Paint.Mix(
        Paint.Mix(0x56A040, 0x8EC24C, Ramp(.2, .8, Patches(place, 6, 1) * .7 + Patches(place, 1.7) * .3)),
        0x4A9A48,
        Outward(place, 14, 22) * .55);

    /// <summary>
    /// Blends from the same GrassAt that colours the tufts, so blades and ground match.
    /// </summary>
    private static Paint SoilAt(Vector3 place) =>
        Paint.Mix(GrassAt(place), Paint.Mix(0xC2A666, 0x8CA848, Ramp(.55, .8, Patches(place, 1.8, 2))), Bareness(place));

    private static Shape Floor(Dice dice)
    {
        // Eighteen rings of 1.1 from 1.2 outward reach 21, well past the paved centre, so that
        // stones can also follow the paths. IsPaved leaves out the rest by way of null.
        return Group(
            Lathe(0xD8CCAA, 12, (1.15, 0), (1.08, .07)),
            Heraldry.Cross(0xBCAE88).Scaled(.7, .7, .3).Turned(90).Raised(.07),
            Paving.Rings(dice, 1.2, 18, 1.1, (place, ring) => IsPaved(place) ? StoneOf(ring) : null),
            Land.Strew(dice, 44, 7, 20, _ => Rocks.Pebbles(dice, 0xB8B4A4)));

        Paint? StoneOf(int ring) => ring == 3 ? dice.Mix(0xB8B8B0, 0xA8ACAC) : dice.Mix(0xE0D2A8, 0xC4BCA4);

        // The limit for the centre lies between 5.6 and 10.2, drawn anew for each stone, and 96 in
        // 100 of the stones inside it stay. Beyond it a stone must be within .9 of a path and then
        // has a 60 percent chance.
        bool IsPaved(Vector3 place) => Patches(place, 2.5, 3) * 2.4 + dice.Between(5.6, 7.8) > place.Length()
            ? dice.Odds(.96)
            : Paths.Min(path => path.DistanceFromLane(place)) < .9 && dice.Odds(.6);
    }

    /// <summary>
    /// 1300 is the number of tries. A second noise above .4 gathers the tufts into clumps with open
    /// ground between.
    /// </summary>
    private static Shape Grass(Dice dice) =>
        Land.Strew(dice, 1300, 5, 25, place => Bareness(place) < .7 && Patches(place, 2, 4) > .4
        ? Plants.Tuft(dice, GrassAt(place)).Scaled(dice.Between(.55, 1.05))
        : Shape.None);

    /// <summary>
    /// White is listed twice and so comes up twice as often as each other colour. The stricter
    /// limit keeps flowers farther from the paths than grass.
    /// </summary>
    private static Shape Flowers(Dice dice) => Land.Strew(dice, 76, 9, 21, place =>
        Bareness(place) < .4 ? Plants.Flowers(dice, dice.OneOf(0xFFFFFF, 0xFFFFFF, 0xFFE04A, 0xFF9CC4, 0xA8B4FF)) : Shape.None);

    /// <summary>
    /// Six repeats of eleven pieces, each with a stretch of fence and rails from 3 to 7. Moss goes
    /// by index % 3, out of step with the eleven, so it falls on different kerbstones each time.
    /// The cast gives the conditional the type Paint?, which may be null.
    /// </summary>
    private static Shape Rim(Dice dice) => Ringside.Rim(66, index => (index % 11) switch
    {
        3 or 5 or 7 => Homestead.Fence(dice, 1.5),
        4 or 6 => Homestead.Rails(dice, 1.5),
        _ => Masonry.Kerbstone(
            dice, dice.Mix(0xC2BEB0, 0x9EA0A0), dice.Between(.5, .95), index % 3 == 0 ? Pigments.Moss : (Paint?)null),
    });

    /// <summary>
    /// The colonnade's beam is .6 high and centred at 4.85, so its underside is at 4.55 and the
    /// banner hangs from just below. In the outer belt about half the pillars are whole, the others
    /// broken off at a height of 1 or 2.
    /// </summary>
    private static Shape Ruins(Dice dice) => Group(
        Gate.Holding(Group(
            Masonry.Arch(dice, Limestone, 1.7, 2.7, 1),
            Blob(Pigments.Moss, (.9, .26, .7), dice.Seed()).Turned(roll: -24).At(1.1, 5.15, 0),
            Masonry.RuinedWall(dice, Limestone, 1, 3, 4).Turned(yaw: 12).At(-4.9, 0, .4),
            Heraldry.Banner(Pigments.RoyalBlue, 1.1, 2).Turned(yaw: 12).At(-3.8, 2.8, .75),
            Masonry.RuinedWall(dice, Limestone, 3, 2, 1).Turned(yaw: -16).At(5, 0, .6))),
        Colonnade.Holding(Group(
            Masonry.Steps(Limestone, 8, 2),
            Group(Masonry.Pillar(dice, Limestone, 3).At(1.7, .5, -.4).BothSides()),
            Block(Limestone, 5.4, .6, 1.3, .1).At(0, 4.85, -.4),
            Plants.Ivy(dice, 3.6).At(1.7, .6, .25),
            Heraldry.Banner(Pigments.RoyalBlue, 1.4, 2.6).At(0, 4.5, 0))),
        OldTower.Holding(Group(
            Fortress.Tower(dice, Limestone, 0xC8503C, 1.3, 4.2),
            Plants.Ivy(dice, 2.6).At(.7, 0, 1.2),
            Masonry.RuinedWall(dice, Limestone, 4, 3, 1).Turned(yaw: -20).At(3.2, 0, .8),
            Masonry.RuinedWall(dice, Limestone, 2, 3).Turned(yaw: 20).At(-2.6, 0, .6))),
        Land.Belt(dice, 13, 20.6, 21.4, () => dice.Odds(.5)
            ? Masonry.Pillar(dice, Limestone, 3, cap: Pigments.Moss)
            : Masonry.Pillar(dice, Limestone, dice.OneOf(1, 2), broken: true, Pigments.Moss)));

    /// <summary>
    /// The bunting's ends repeat the X and Z of the two tents, so a tent that moves must take its
    /// end along. The hearth is one stone copied seven times in a ring of radius .6, then moved to
    /// Z 3.4 under the flame.
    /// </summary>
    private static Shape Dwellings(Dice dice) => Group(
        Camp.Holding(Group(
            Homestead.Tent(Pigments.RoyalRed, 0xFFF0D8).Turned(yaw: -20).At(3.1, 0, 0),
            Homestead.Tent(Pigments.RoyalBlue, 0xFFF0D8).Turned(yaw: 20).At(-3.1, 0, -.5),
            Heraldry.Bunting(Point(3.1, 3.9, 0), Point(-3.1, 3.9, -.5)),
            Lump(0x8C8890, (.24, .2, .24), dice.Seed()).At(0, .08, .6).Around(7).At(0, 0, 3.4),
            Homestead.Barrel().At(4.2, 0, 3.6),
            Homestead.Crate().Turned(yaw: 25).At(-3.6, 0, 3.8),
            Homestead.Barrel().At(-4.8, 0, 3.2))),
        Mill.Holding(Group(
            Homestead.Windmill(),
            Homestead.Cottage(0xF4E8CC, 0xC8503C).Scaled(.9).Turned(yaw: -25).At(5, 0, 2.5),
            Homestead.Haystack(dice).At(-3, 0, 6),
            Homestead.Haystack(dice).Scaled(.75).At(-3.6, 0, 8.6),
            Homestead.Crate().Turned(yaw: 30).At(2.6, 0, 8))),
        Pond.Holding(Waters.Pond(dice, 0xA8A8A0)));

    /// <summary>
    /// Belts at 24.5 to 28 and 30 to 35 leave a gap, and the rear trees are larger so that they
    /// show over the front ones.
    /// </summary>
    private static Shape Trees(Dice dice) => Group(
        Land.Belt(dice, 26, 24.5, 28, () => Plants.Tree(dice, Foliage(dice)).Scaled(dice.Between(1, 1.28))),
        Land.Belt(dice, 24, 30, 35, () => Plants.Tree(dice, Foliage(dice)).Scaled(dice.Between(1.2, 1.5))));

    /// <summary>
    /// One draw decides the kind: a fifth golden, a fifth pink, the rest green. The arms are tested
    /// in order, so .3 fails the first and takes the second.
    /// </summary>
    private static Paint Foliage(Dice dice) => dice.Between(0, 1) switch
    {
        < .2 => dice.Mix(0xF2A83A, 0xF0C040),
        < .4 => dice.Mix(0xFFA8C4, 0xFFC0D4),
        _ => dice.Mix(0x4FA83E, 0x8CC83E),
    };

    /// <summary>
    /// Mushrooms keep to a narrow strip from 16.8 to 17.4, inside the nearest bushes, which start
    /// at 17.8.
    /// </summary>
    private static Shape Undergrowth(Dice dice) => Group(
        Land.Belt(dice, 34, 17.8, 19.5, () => Plants.Bush(dice, dice.Mix(0x3E9440, 0x6DB83E)).Scaled(dice.Between(.75, 1.15))),
        Land.Belt(dice, 22, 21, 30, () => Plants.Bush(dice, dice.Mix(0x3E9440, 0x6DB83E))),
        Land.Belt(dice, 12, 22, 29, () => Rocks.Boulder(dice, 0xB4B4B0, Pigments.Moss)),
        Land.Belt(dice, 14, 16.8, 17.4, () => Plants.Mushrooms(dice, 0xE8483C)));

    private static Shape Forest(Dice dice) =>
        Land.Belt(dice, 90, 37, 54, () => Plants.Pine(dice, dice.Mix(0x2C8058, 0x4A9E54)).Scaled(dice.Between(1.2, 1.8)));

    /// <summary>
    /// Hills scaled 13 to 18 at 64 to 74 cover the feet of the mountains, which start at 90.
    /// </summary>
    private static Shape Horizon(Dice dice) => Group(
        Land.Belt(dice, 18, 64, 74, () => Rocks.Hill(dice, dice.Mix(0x5AA868, 0x7CBC60)).Scaled(dice.Between(13, 18))),
        Land.Belt(dice, 13, 90, 98, () => Rocks.Mountain(dice, 0x6C90B8, Pigments.Snow).Scaled(dice.Between(1.8, 2.7))),
        Heavens.Clouds(dice, Paint.Matt(0xFFFFFF).Times(1.15), 11));
}
