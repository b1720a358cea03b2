/*
 * Adds a crest, an earring, one iron shoulder and a knife to the shared goblin body, whose head it
 * keeps underneath.
 */
using Platform.Modelling;
using static Game.Figures.Paints;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>A cutthroat with a crest and a notched knife.</summary>
internal sealed class Goblin() : GoblinBody(skin: 0xA6CE34, scarf: 0xE0452F)
{
    /// <summary>
    /// From front to back the tufts sink from .8 to .74 and tip from 15 to -41 degrees, following
    /// the curve of the skull. The earring is not mirrored, so only one ear wears it.
    /// </summary>
    protected override Shape Head() => Group(
        base.Head(),
        Repeat(3, tuft => Spike(0xE8662A, .13, .4, 4).Turned(pitch: 15 - tuft * 28).At(0, .8 - tuft * .03, .18 - tuft * .19)),
        Hoop(Gold, 6, .1, .04, .04).Turned(pitch: 90).At(-.76, .27, -.05));

    protected override Shape LeftPauldron() => Lathe(Iron, 6, (.22, -.06), (.18, .1), (0, .17)).Turned(roll: -10).At(.03, 0, 0);

    protected override Shape Weapon() => Group(
        Lathe(Wood, 5, (.05, -.2), (.05, .25)),
        Plate(Edge, .08, .06, [(.07, 0), (-.12, 0), (-.2, .3), (-.12, .36), (-.25, .45), (-.22, .75), (.08, 1.05), (.04, .5)])
            .Raised(.2));
}
