/*
 * Holds the pieces common to the Paladin, Dread and Royal families, coloured through the abstract
 * Plating, Livery, Trim and Lining that each one supplies. Families override a piece to add
 * ornaments, often by grouping extras with the base result. Helmets and pauldrons are left to
 * them, with GreatHelm and LayeredDome as the starting points.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Full plate with a closed helmet: what the three noble families have in common.</summary>
internal abstract class PlateArmour(Grade grade) : ArmourSet(grade)
{
    /// <summary>
    /// Sealed because GreatHelm closes over the whole head, so a family cannot ask for another
    /// kind.
    /// </summary>
    public sealed override Dressing.EquipmentType HelmetKind => Dressing.EquipmentType.Helmet;

    public sealed override Paint GlovePaint => Plating;

    protected abstract Paint Plating { get; }

    /// <summary>
    /// The cloth colour: the tabard here and the cape in each family.
    /// </summary>
    protected abstract Paint Livery { get; }

    /// <summary>
    /// Collar and lower rim are flattened like the chest they encircle, and the jewel lies in front
    /// of the breastplate's emblem.
    /// </summary>
    public override Shape Cuirass() => Group(
        BareKnight.Chest(Plating),
        Ring(Trim, 10, .42, .14).Scaled(1, 1, .9).Raised(.85),
        Rim(8, .5, .09).Scaled(1, 1, .8).Raised(.12),
        Plate(Trim, .12, .04, Symmetric((0, .21), (.19, .16), (.17, -.08), (0, -.24))).At(0, .5, .475),
        Grade.Jewel(.105).At(0, .51, .54));

    public override Shape Skirt() => Group(
        Belted(Plating),
        Hoop(Trim, 8, .61, .08, .07).Scaled(1, 1, .82).Raised(-.2),
        Tabard(Livery));

    /// <summary>
    /// The elbow is plated too, where the lighter families show cloth or mail.
    /// </summary>
    public override Shape Bracer() => Cuff(Plating, Plating);

    public override Shape Greave() => Group(
        BootLeg(Plating),
        Plate(Trim, .16, .04, Symmetric((0, .22), (.16, .1), (.16, -.06), (0, -.2))).Turned(pitch: 6).At(0, -.03, .2),
        Grade.Jewel(.1).At(0, -.02, .28));

    public override Shape Boot() => Group(Shoe(Plating, Lining), Column(Trim, (.04, .41, .53, .045), (.12, .39, .44, .015)));

    /// <summary>The helmet without its crest. The finest ones light the eyes in their own colour.</summary>
    protected Shape GreatHelm(Paint eyes, (double X, double Y)[] eyeOutline) => Group(
        Lathe(Plating, 12, (.34, 0), (.46, .07), (.49, .3), (.49, .58), (.43, .78), (.27, .93), (0, .99)),
        Band(Plating, 8, 100, [(.58, -.02), (.5, .2)]).Turned(yaw: 180),
        Band(Ink, 8, 72, [(.505, .3), (.505, .66)], prow: .03).Unlined(),
        Plate(Grade.Shines ? Grade.Light : eyes.WithGlow(1), .03, .005, eyeOutline)
            .Turned(yaw: 22).At(.19, .485, .497).BothSides(),
        Band(Plating, 6, 88, [(.43, .03), (.54, .15), (.54, .39)], prow: .15, dip: .05),
        Band(Trim, 6, 88, [(.54, .63), (.55, .68), (.49, .75)], prow: .09, dip: .09),
        Repeat(3, Breath).BothSides().Unlined(),
        Grade.Jewel(.085).At(0, .62, .635),
        Lathe(Trim, 8, (.17, 0), (.17, .07), (.1, .11), (0, .15)).Turned(roll: -90).At(.49, .48, 0).BothSides());

    /// <summary>
    /// The usual eye shape, for families that bring no outline of their own. Like any outline given
    /// to GreatHelm, it describes one eye, which is then mirrored.
    /// </summary>
    protected Shape GreatHelm(Paint eyes) =>
        GreatHelm(eyes, [(-.04, -.075), (.04, -.075), (.072, -.03), (.075, .085), (-.07, .04), (-.07, -.035)]);

    /// <summary>
    /// A second plate hangs .25 below the dome and slightly outward, so that it shows beneath the
    /// rim.
    /// </summary>
    protected Shape LayeredDome() => Group(
        Dome(Plating),
        Lathe(Plating, 8, (.3, 0), (.33, .03), (.29, .2)).At(.04, -.25, 0),
        Grade.Jewel(.08).Turned(pitch: -18).At(0, .11, .36));

    /// <summary>
    /// Slits 0, 1 and 2 get shorter, .15, .125 and .1, and lie .25, .54 and .83 of the way along a
    /// straight line from the visor's prow to its next corner. The end points repeat the visor's
    /// shape in numbers, so changing that band in GreatHelm means changing them here.
    /// </summary>
    private static Shape Breath(int slit) => Slab(Ink, .038, .15 - slit * .025, .02)
        .Turned(yaw: 28.7)
        .At(Vector3.Lerp(Polar(0, .69, .22), Polar(29.33, .607, .248), .25f + slit * .29f));
}
