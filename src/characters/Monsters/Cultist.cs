/*
 * Gives the robed body a hooded head, pale fists and a staff, and lays an extra band of lining
 * over the chest it inherits.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>Two green eyes in a tall crooked hood.</summary>
internal sealed class Cultist() : RobedBody(robe: 0xC22F72, lining: 0x4E2470, magic: 0x8CFF6A, scale: 1)
{
    protected override Shape Chest() => Group(base.Chest(), Band(Lining, 6, 85, [(.45, .8), (.74, 1.3)]).Turned(yaw: 180));

    protected override Shape Head()
    {
        // One outline serves both the gold rim and the dark face. The face is shrunk to about .84
        // and set further forward, .53 against .44, so the rim still shows around it.
        var opening = Symmetric((0, .45), (.26, .22), (.37, -.08), (.24, -.32), (0, -.38));
        return Group(
            Tube(
                Robe, 8,
                (0, 0, 0, .36), (0, .25, 0, .52), (0, .58, -.02, .5), (0, .92, -.1, .33),
                (.04, 1.22, -.22, .19), (.2, 1.42, -.36, .11), (.46, 1.36, -.44, 0)),
            Plate(Gold, .2, .03, opening, rim: .12).At(0, .42, .44),
            Plate(Paint.Glowing(0x140C22), .06, .01, opening).Scaled(.84, .85, 1).At(0, .42, .53),
            Anatomy.Eye(Magic, .085).At(.14, .42, .56).BothSides());
    }

    protected override Shape Hand() => Anatomy.Fist(0xB8D0B0, .7);

    /// <summary>
    /// The crystal spans heights 1.54 to 2.12, held between prongs that start at 1.35 and close in
    /// at 2.14.
    /// </summary>
    protected override Shape Weapon() => Group(
        Tube(0x5E3C34, 5, (0, -1.3, 0, .04), (.03, 0, 0, .06), (-.04, 1, 0, .06), (0, 1.4, 0, .1)),
        Tube(Gold, 5, (0, 1.35, 0, .07), (.26, 1.55, 0, .07), (.32, 1.85, 0, .05), (.14, 2.14, 0, 0)).BothSides(),
        Lathe(Magic.WithGlow(.8), 5, (0, -.26), (.18, 0), (0, .32)).Raised(1.8));
}
