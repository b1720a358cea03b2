/*
 * Dresses the HulkBody figure with its own head, mane, left shoulder and club, leaving the
 * remaining parts to the base classes.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A horned, red-maned brute with a spiked club.</summary>
internal sealed class Ogre() : HulkBody(skin: 0x8460BE, paleSkin: 0xAE8CE0, kilt: 0x8A5230, scale: .9f)
{
    private static readonly Paint Fur = 0xE8702C;

    protected override Shape Head() => Group(
        Face(eyes: 0xFFD92E, brows: 0x3A2448),
        Tusks(.38),
        Horns(Ivory),
        Repeat(3, tuft => Spike(Fur, .17, .36, 4).Turned(pitch: 10 - tuft * 25).At(0, .78, .15 - tuft * .2)));

    protected override Shape Chest() => Group(base.Chest(), Baldric(), Mane(Fur));

    /// <summary>
    /// Replaces the left shoulder alone, so the right one keeps whatever the base classes give it.
    /// </summary>
    protected override Shape LeftPauldron() => SpikedPauldron(Iron, Bronze);

    /// <summary>
    /// The lower spikes stand between the upper ones: six copies are 60 degrees apart, and (.17,
    /// .28) lies about 31 degrees round from straight ahead, in line with the yaw of 30.
    /// </summary>
    protected override Shape Weapon() => Group(
        Lathe(Wood, 7, (.15, -.55), (.11, -.4), (.13, .5), (.3, 1.2), (.43, 1.9), (.34, 2.15), (0, 2.22)),
        Ring(Iron, 7, .36, .16).Raised(1.25),
        Ring(Iron, 7, .47, .18).Raised(1.85),
        Spike(Steel, .1, .3, 4).Turned(pitch: 85).At(0, 1.85, .42).Around(6),
        Spike(Steel, .08, .26, 4).Turned(pitch: 90, yaw: 30).At(.17, 1.52, .28).Around(6));
}
