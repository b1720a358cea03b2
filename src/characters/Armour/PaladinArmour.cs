/*
 * Gives the shared plate armour its bright steel, gold-coloured cape border and plumed helmet.
 * Cuirass, skirt, bracer, greave and boot come unchanged from PlateArmour and differ just in
 * paint.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Bright steel, a blue cape and a red plume.</summary>
internal sealed class PaladinArmour(Grade grade) : PlateArmour(grade)
{
    private static readonly Paint Feathers = 0xF03E38;

    public override Paint Trim => Grade.Trim(Paint.Metal(0x76829F, .7), Gold);

    protected override Paint Plating => Steel;

    protected override Paint Lining => 0x39405E;

    protected override Paint Livery => 0x2A66E0;

    /// <summary>
    /// The turned socket on the crown hides the root of the plume, so the two move together: the
    /// socket starts at .95 and the plume at 1.06.
    /// </summary>
    public override Shape Helmet() => Group(
        GreatHelm(0x9FF0FF),
        Comb(),
        Lathe(Trim, 8, (.15, 0), (.1, .08), (.15, .14), (.1, .16)).At(0, .95, -.03),
        Plume().Scaled(.95).Turned(yaw: 40).At(0, 1.06, -.03));

    public override Shape Cape() => Ornaments.Cape(Livery, 0xFFC23A, 1.35);

    public override Shape Pauldron() => OnShoulder(
        1.08,
        LayeredDome(),
        Ball(Trim, (.07, .06, .07), 6).Raised(.32),
        Grade.IfLegendary(Ornaments.Flame(Grade.Accent, 0xFFE890, .36).Raised(.33)));

    /// <summary>
    /// Three tubes from almost the same root, each darker and lower than the one before; their tips
    /// end at heights .52, -.02 and -.56, which gives the plume its depth.
    /// </summary>
    private static Shape Plume() => Group(
        Tube(
            Feathers.Times(1.04), 6,
            (0, 0, 0, .07), (0, .2, -.02, .15), (0, .38, -.18, .2), (0, .46, -.44, .19),
            (0, .42, -.72, .13), (0, .42, -.92, .06), (0, .52, -1.08, 0)).Scaled(.85, 1, 1),
        Tube(
            Feathers.Times(.93), 6,
            (0, 0, -.02, .06), (0, .15, -.2, .15), (0, .19, -.48, .2),
            (0, .08, -.76, .16), (0, -.04, -.98, .08), (0, -.02, -1.18, 0)),
        Tube(
            Feathers.Times(.8), 6,
            (0, 0, -.05, .05), (0, 0, -.34, .13), (0, -.14, -.6, .15), (0, -.38, -.76, .1), (0, -.56, -.94, 0)).Scaled(.9, 1, 1));

    /// <summary>
    /// Follows the helm's outline from brow to nape, peaking at 1.01 just over the dome's .99.
    /// Reshaping GreatHelm means moving these points as well.
    /// </summary>
    private Shape Comb() => Tube(
        Trim, 4,
        (0, .7, .5, .06), (0, .81, .42, .06), (0, .95, .27, .06), (0, 1.01, 0, .06),
        (0, .95, -.27, .055), (0, .79, -.44, .05), (0, .58, -.5, .05), (0, .2, -.51, .04)).Unlined();
}
