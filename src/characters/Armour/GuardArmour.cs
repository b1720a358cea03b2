/*
 * Builds the mail-and-surcoat family directly on ArmourSet, without the plate base the noble
 * families share. Mail is a smooth surface in the Lining paint with small spikes scattered over it
 * as links, which Links sets in rings and Coif in rows around the head. The inherited Sleeve and
 * Thigh use Lining too, so arms and thighs match the mail in colour, though they carry no links.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Mail under a red surcoat, with a pointed nasal helmet.</summary>
internal sealed class GuardArmour(Grade grade) : ArmourSet(grade)
{
    private static readonly Paint Plating = Paint.Metal(0x9CA8BA, .8);
    private static readonly Paint Link = Paint.Metal(0xA8B4C8, .6);
    private static readonly Paint Surcoat = 0xD2402F;

    /// <summary>
    /// ArmourDisplay tests for this kind and adds a dark hollow inside the empty helmet.
    /// </summary>
    public override Dressing.EquipmentType HelmetKind => Dressing.EquipmentType.HelmetNoHair;

    public override Paint GlovePaint => Hide.Times(1.15);

    public override Paint Trim => Grade.Trim(Iron, Gold);

    protected override Paint Lining => Paint.Metal(0x78839A, .4);

    /// <summary>
    /// The steel cap sits on the coif from height .64 up, and the flame on its point appears at
    /// legendary grade.
    /// </summary>
    public override Shape Helmet() => Group(
        Coif(),
        Lathe(Plating, 10, (.52, 0), (.47, .2), (.28, .43), (.05, .58), (0, .7)).Raised(.64),
        Rim(10, .56, .15).Raised(.67),
        Plate(Trim, .07, .025, Symmetric((0, .26), (.08, .1), (.04, -.05), (.06, -.2), (0, -.25))).At(0, .6, .55),
        Grade.Jewel(.07).At(0, .71, .59),
        Grade.IfLegendary(Ornaments.Flame(Grade.Accent, 0xFFE890, .45).Raised(1.24)));

    /// <summary>A guardsman wears his moustache with his helmet.</summary>
    public override Shape Face() => BareKnight.Moustache();

    /// <summary>
    /// The mail collar is squashed by the same .8 as the chest beneath it; with another factor the
    /// two would drift apart at front and back.
    /// </summary>
    public override Shape Cuirass() => Group(
        BareKnight.Chest(Surcoat),
        Group(Lathe(Lining, 10, (.64, .62), (.6, .74), (.36, .92)), Links(.65, 20).Raised(.64), Links(.6, 18).Raised(.75))
            .Scaled(1, 1, .8),
        Rim(8, .5, .09).Scaled(1, 1, .8).Raised(.12),
        Plate(Ivory, .3, .05, Ornaments.Cross).Scaled(.19).Turned(pitch: 8).At(0, .42, .49).BothFaces().Unlined(),
        Grade.Jewel(.06).At(0, .42, .525));

    /// <summary>
    /// Eighteen links stand 20 degrees apart, so turning the upper row by 10 sets its links between
    /// those of the lower. The rows have radii .58 and .54, at heights -.18 and -.05.
    /// </summary>
    public override Shape Skirt() => Group(
        Belted(Lining),
        Repeat(2, row => Links(.58 - row * .04, 18).Turned(yaw: row * 10).Raised(row * .13 - .18)).Scaled(1, 1, .82),
        Tabard(Surcoat).BothFaces());

    public override Shape Pauldron() => OnShoulder(
        .86,
        Dome(Plating),
        Lathe(Lining, 8, (.31, -.3), (.34, -.08)),
        Links(.33, 8).Raised(-.25),
        Grade.Jewel(.1).Turned(pitch: -18).At(0, .11, .36));

    public override Shape Bracer() => Group(Cuff(Plating, Lining), Links(.22, 6).Raised(-.28));

    public override Shape Greave() => Group(
        BootLeg(Hide),
        Band(Plating, 4, 85, [(.225, -.46), (.215, -.36), (.26, -.12)]),
        Rim(8, .28, .13).Raised(-.09),
        Grade.Jewel(.06).At(0, -.27, .245));

    public override Shape Boot() => Group(
        Shoe(Hide, Ink.Times(2.2)),
        Column(Plating, (-.19, .49, .36, .34), (-.06, .49, .35, .335), (.03, .38, .2, .25)));

    private static Shape Links(double radius, int count) => OneLink(radius).Around(count);

    /// <summary>
    /// Sunk .035 into the surface so that no gap shows beneath: for radius .65 the link stands at
    /// .615.
    /// </summary>
    private static Shape OneLink(double radius) => Spike(Link, .085, .06, 4).Turned(pitch: 70).At(0, 0, radius - .035).Unlined();

    /// <summary>
    /// Twelve links 21 degrees apart span 231 degrees, which leaves 129 open for the face. Even
    /// rows run from 59 to 290 degrees, odd ones half a step further, from 69.5 to 300.5. The
    /// lowest row stands out more, as the cloth flares there.
    /// </summary>
    private Shape Coif() => Group(
        Band(Lining, 8, 128, [(.58, -.08), (.51, .14), (.53, .66)]).Turned(yaw: 180),
        Repeat(4, row => Repeat(12, column =>
            OneLink(row == 0 ? .56 : .535).Turned(yaw: 59 + (column + row % 2 * .5) * 21).Raised(.03 + row * .145))));
}
