using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>One family of armour at one rarity. Paired pieces are modelled for the right side.</summary>
internal abstract class ArmourSet(Grade grade)
{
    /// <summary>Which of the three kinds of head piece the helmet is.</summary>
    public abstract Dressing.EquipmentType HelmetKind { get; }

    public abstract Paint GlovePaint { get; }

    public abstract Paint Trim { get; }

    public Grade Grade { get; } = grade;

    /// <summary>What is worn under the armour and shows at the joints.</summary>
    protected abstract Paint Lining { get; }

    public static ArmourSet Of(EquipmentFamily family, Grade grade) => family switch
    {
        EquipmentFamily.Scout => new ScoutArmour(grade),
        EquipmentFamily.Guard => new GuardArmour(grade),
        EquipmentFamily.Paladin => new PaladinArmour(grade),
        EquipmentFamily.Dread => new DreadArmour(grade),
        _ => new RoyalArmour(grade),
    };

    public abstract Shape Helmet();

    /// <summary>What goes with the helmet on the knight's face; the helmet on display, with nobody in it, leaves it out.</summary>
    public virtual Shape Face() => Shape.None;

    public abstract Shape Cuirass();

    public abstract Shape Skirt();

    public abstract Shape Pauldron();

    public abstract Shape Bracer();

    public abstract Shape Greave();

    public abstract Shape Boot();

    public virtual Shape Cape() => Shape.None;

    public virtual Shape Thigh() => BareKnight.Thigh(Lining);

    public Shape Sleeve() => BareKnight.UpperArm(Lining);

    public Shape Glove() => Anatomy.Fist(GlovePaint);

    protected static Shape Tabard(Paint cloth) =>
        Plate(cloth, .06, .02, Symmetric((0, 0), (.19, 0), (.23, -.5), (0, -.64))).Turned(pitch: -13).At(0, .08, .44);

    protected static Shape Belted(Paint skirt) => Group(
        BareKnight.Hips(skirt),
        Box(Gold, .24, .21, .09).At(0, .15, .43),
        Block(Wood, .24, .26, .16).Turned(yaw: 50).At(.42, .02, .27));

    protected static Shape Shoe(Paint upper, Paint sole) => Group(
        Column(upper, (-.2, .46, .74, .13), (-.08, .46, .72, .13), (.03, .38, .52, .05), (.12, .34, .36, 0)),
        Column(sole, (-.26, .48, .77, .13), (-.19, .49, .78, .13)));

    protected static Shape BootLeg(Paint paint) => Lathe(paint, 8, (.2, -.48), (.18, -.36), (.23, -.14), (.2, 0));

    protected Shape Rim(int sides, double radius, double height) => Grade.Rim(Trim, sides, radius, height);

    protected Shape Cuff(Paint paint, Paint elbow) => Group(
        Ball(elbow, .18, 6),
        Lathe(paint, 8, (.16, -.48), (.18, -.36), (.25, -.12), (.18, -.1)),
        Rim(8, .27, .09).Raised(-.13));

    /// <summary>The rounded shell that every pauldron starts from.</summary>
    protected Shape Dome(Paint paint) =>
        Group(Lathe(paint, 8, (.37, -.08), (.38, .05), (.3, .21), (.14, .3), (0, .32)), Rim(8, .42, .11).Raised(-.07));

    protected static Shape OnShoulder(double size, params Shape[] parts) =>
        Group(parts).Scaled(size).Turned(roll: -8).At(.05, .03, 0);
}
