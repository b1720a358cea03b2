/*
 * Dresses the shared plate armour in dark metal and adds horns, a row of spines and spikes.
 * Bracer, greave and boot take the base piece and attach a spike, so changes to PlateArmour show
 * up here too.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Armour;

/// <summary>Blackened plate with horns, spikes and a torn cape.</summary>
internal sealed class DreadArmour(Grade grade) : PlateArmour(grade)
{
    public override Paint Trim => Grade.Trim(Paint.Metal(0x8682A4, .7), Paint.Metal(0xB4B2D0));

    protected override Paint Plating => Paint.Metal(0x5A5680);

    protected override Paint Lining => 0x322A48;

    protected override Paint Livery => 0xA31C3C;

    /// <summary>
    /// Each spine is raised .46, tilted, then raised .48, so the four fan out around a point inside
    /// the helm at pitches of 35, 3, -29 and -61 degrees.
    /// </summary>
    public override Shape Helmet() => Group(
        GreatHelm(0xFF5A30, [(-.085, -.065), (.105, 0), (.09, .07), (-.1, -.02)]),
        Tube(0xE2D6C0, 6, (.4, .7, 0, .16), (.7, .78, 0, .15), (.88, 1.02, .04, .11), (.84, 1.3, .1, .07), (.68, 1.5, .14, 0))
            .BothSides(),
        Repeat(4, spine => Spike(Trim, .09, .32, 4).Raised(.46).Turned(pitch: 35 - spine * 32).Raised(.48)));

    public override Shape Cape() => Ornaments.TornCape(Livery, 1.6);

    /// <summary>
    /// The big spike glows in the grade's accent when the grade shines and otherwise takes the
    /// trim; the smaller pair keeps the trim.
    /// </summary>
    public override Shape Pauldron() => OnShoulder(
        1.14,
        LayeredDome(),
        Spike(Grade.Shines ? Grade.Accent.WithGlow(.55) : Trim, .12, .5).Turned(roll: -14).At(.1, .22, 0),
        Spike(Trim, .09, .33).Turned(pitch: 25, roll: -50).At(.24, .1, .15).BothFaces());

    public override Shape Bracer() => Group(base.Bracer(), Spike(Trim, .08, .28).Turned(roll: -65).At(.18, -.25, 0));

    public override Shape Greave() => Group(base.Greave(), Spike(Trim, .08, .28).Turned(pitch: 35).At(0, .1, .2));

    public override Shape Boot() => Group(base.Boot(), Spike(Trim, .1, .24, 4).Turned(pitch: 80).At(0, -.13, .46));
}
