/*
 * Builds a pond from a plate of water, then lays pads, stones and reeds by distances chosen to fit
 * its oval outline.
 */
namespace Game.Scenery;

/// <summary>Still water that lies on level ground.</summary>
public static class Waters
{
    /// <summary>
    /// Disc and Halo must share this count, or their edges at radius 1.8 would not meet.
    /// </summary>
    private const int Sides = 14;

    /// <summary>An oval pool, 9 by 6.5, with lily pads, reeds and stones on its bank.</summary>
    public static Shape Pond(Dice dice, Paint stone)
    {
        var (deep, shallow) = (Paint.Glowing(0x2C98D8, .3), Paint.Glowing(0x7CE0E4, .3));
        return Group(
            Group(Paving.Disc(deep, 1.8, Sides), Paving.Halo(deep, 1.8, shallow, 3.3, Sides)).Scaled(1.4, 1, 1).Raised(.06),
            Repeat(6, _ =>
                Paving.Disc(dice.Mix(0x4FA83E, 0x8CC83E), dice.Between(.25, .42), 7).At(dice.Spot(.8, 2.6)).Raised(.1)),
            Repeat(22, index => Lump(dice.Tone(stone), (.6, .34, .5), dice.Seed(), .18)
                .Scaled(dice.Between(.7, 1.3)).Turned(yaw: dice.Bearing()).At(Bank(index * 360.0 / 22, 3.35))),
            Repeat(12, _ => Plants.Tuft(dice, 0x4C9C48).Scaled(1.3, 3, 1.3).At(Bank(dice.Between(60, 300), 2.8))));

        // Stretches x by 1.4 as the water is stretched, so stones at 3.35 follow its rim at 3.3.
        static Vector3 Bank(double bearing, double reach) => Polar(bearing, reach, .05) * new Vector3(1.4f, 1, 1);
    }
}
