/*
 * Builds the light leather family directly on ArmourSet, from the bare knight's chest and the
 * shared belt, cuff, boot and dome shapes. Higher grades show in the trim, the jewels and, once
 * the grade shines, a second feather and a brighter strap.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Light leather, a scarf and a feathered cap.</summary>
internal sealed class ScoutArmour(Grade grade) : ArmourSet(grade)
{
    private static readonly Paint Strap = 0x6B3F25;
    private static readonly Paint Forest = 0x4F9E48;

    /// <summary>
    /// The cap leaves hair in view, and BareKnight.Hair is cut to fit beneath it.
    /// </summary>
    public override Dressing.EquipmentType HelmetKind => Dressing.EquipmentType.HelmetBaseHair;

    public override Paint GlovePaint => 0xD8A468;

    public override Paint Trim => Grade.Trim(Strap.Times(1.1), Steel);

    protected override Paint Lining => Linen;

    /// <summary>
    /// Crown, rim, peak and jewel are assembled level and then tilted by -9 degrees as one, which
    /// keeps them aligned. The feathers are placed outside that group, so a new tilt does not carry
    /// them along.
    /// </summary>
    public override Shape Helmet() => Group(
        Group(
            Lathe(Leather, 10, (.51, 0), (.5, .15), (.36, .31), (0, .41)),
            Rim(10, .56, .15).Raised(.02),
            Plate(Leather.Times(.9), .07, .03, Symmetric((0, .76), (.26, .66), (.42, .34), (0, .2)))
                .Turned(pitch: 90).Raised(-.04),
            Grade.Jewel(.09).At(0, .08, .56)).Turned(pitch: -9).At(0, .67, -.02),
        Feather(0xE8483A).Turned(-28, 60, -18).At(.47, .72, 0),
        Grade.Shines ? Feather(Grade.Accent.WithGlow(.5)).Scaled(.85).Turned(-30, 60, 12).At(.47, .72, -.06) : Shape.None);

    /// <summary>
    /// Strap and buckle share the roll of -38 degrees; change one and the buckle no longer lies
    /// along the strap. The jewel sits slightly further forward, at .565 against .53, to show on
    /// top of it.
    /// </summary>
    public override Shape Cuirass() => Group(
        BareKnight.Chest(Leather),
        Hoop(Grade.Shines ? Trim : Strap, 8, .69, .1, .14).Scaled(1, 1, .76).Turned(roll: -38).Raised(.44),
        Box(Grade.Trim(Iron, Gold), .2, .22, .06).Turned(roll: -38).At(0, .44, .53),
        Grade.Jewel(.08).At(0, .44, .565),
        Ring(Forest, 8, .46, .24, .07).Turned(pitch: 8).At(0, .86, .02),
        Plate(Forest, .07, .03, Symmetric((0, .1), (.2, .08), (0, -.2))).Turned(pitch: -14).At(-.1, .72, .47));

    /// <summary>Only a short hood's worth of cloth: it gives the fight camera some colour from behind.</summary>
    public override Shape Cape() => Ornaments.TornCape(Forest, .8).Scaled(.8, 1, .8).At(0, .02, -.06);

    public override Shape Skirt() => Belted(Linen);

    /// <summary>
    /// Overrides the inherited thigh, which would be painted in the linen Lining, to keep the
    /// knight's own trousers. The sleeves still use the linen.
    /// </summary>
    public override Shape Thigh() => BareKnight.Thigh();

    public override Shape Pauldron() => OnShoulder(.74, Dome(Leather), Grade.Jewel(.1).Turned(pitch: -18).At(0, .11, .36));

    public override Shape Bracer() => Cuff(Leather, Linen);

    /// <summary>
    /// The second rim sits low on the boot at radius .225, close to the narrower leg there, while
    /// the leather cuff above has .27.
    /// </summary>
    public override Shape Greave() => Group(
        BootLeg(Hide),
        Ring(Leather, 8, .27, .17).Raised(-.12),
        Rim(8, .225, .08).Raised(-.33),
        Grade.Jewel(.06).At(0, -.12, .27));

    public override Shape Boot() => Shoe(Hide, Ink.Times(2.2));

    /// <summary>
    /// The quill's end is at the origin, so the turns in Helmet pivot the feather about the spot
    /// where it is stuck into the cap.
    /// </summary>
    private static Shape Feather(Paint paint) => Plate(paint, .06, .04, Symmetric((0, .75), (.12, .5), (.1, .2), (0, 0)));
}
