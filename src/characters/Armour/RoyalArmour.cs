/*
 * Turns the shared plate armour into gold with a crown, a fur collar and wings on helmet, bracers
 * and greaves. One Wing outline serves all three places, scaled and turned to fit, and the other
 * ornaments are grouped onto the base pieces.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Gilded plate with wings, a crown and an ermine collar.</summary>
internal sealed class RoyalArmour(Grade grade) : PlateArmour(grade)
{
    /// <summary>
    /// Shared by the crown and the ring of beads around it, so that their numbers agree.
    /// </summary>
    private const int CrownPoints = 7;

    // Gold trim would vanish on gold plate.
    public override Paint Trim => Grade.IsLegendary
        ? Paint.Glowing(0xFFF6DC, .45)
        : Grade.Trim(Paint.Metal(0x9AA0B4, .6), Paint.Metal(0xF0E6D8, .5));

    protected override Paint Plating => Paint.Metal(0xEEA92E, .9);

    protected override Paint Lining => 0x5A2C8A;

    protected override Paint Livery => 0x7E36C8;

    /// <summary>
    /// The beads and the red cap inside the crown are placed for a crown raised by .9; move them
    /// along with it.
    /// </summary>
    public override Shape Helmet() => Group(
        GreatHelm(0x9FF0FF),
        Ornaments.Crown(Gold, .44, CrownPoints, .36).Raised(.9),
        Ball(Grade.Shines ? Grade.Light : Trim, .05, 4).At(0, 1.3, .49).Around(CrownPoints),
        Ball(0xD22C4A, (.34, .2, .34)).Raised(1),
        Wing().Turned(yaw: 28).At(.58, .45, -.05).BothSides());

    /// <summary>
    /// Nine tufts 35 degrees apart run from 40 to 320, leaving 80 degrees open at the throat.
    /// </summary>
    public override Shape Cuirass() => Group(
        base.Cuirass(),
        Repeat(9, tuft => Lump(Snow, (.19, .15, .19), tuft, .08).At(Polar(40 + tuft * 35, .46, .87))));

    public override Shape Cape() => Ornaments.Cape(Livery, Snow, 1.65);

    public override Shape Pauldron() => OnShoulder(
        1.14,
        LayeredDome(),
        Plate(Trim, .12, .04, [(-.1, .1), (.25, -.1), (.42, .2), (.44, .42), (.2, .24)]).At(.1, .15, 0));

    public override Shape Bracer() => Group(base.Bracer(), Wing().Scaled(.4, .4, 1).Turned(yaw: 30).At(.17, -.32, -.05));

    public override Shape Greave() => Group(base.Greave(), Wing().Scaled(.45, .45, 1).Turned(yaw: 55).At(.17, -.4, -.05));

    /// <summary>
    /// The root is at the origin, so turning a wing swings it about the point where it is fastened.
    /// </summary>
    private Shape Wing() => Plate(
        Trim, .07, .03, [(0, 0), (.25, .05), (.42, .25), (.3, .25), (.54, .52), (.36, .47), (.56, .88), (.2, .6), (0, .25)]);
}
