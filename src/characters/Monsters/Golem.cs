/*
 * Grows crystals and moss on the stone body, using the core and pale stone paints that it passes
 * to the base. Rock shapes are picked by fixed seeds.
 */
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Figures.Monsters;

/// <summary>Mossy granite with crystals growing from its back.</summary>
internal sealed class Golem() : StoneBody(stone: 0x8C90A4, paleStone: 0xACA8A0, joints: 0x565A78, core: 0x4FE8FF, scale: .92f)
{
    private static readonly Paint Moss = 0x74B23E;

    /// <summary>
    /// The crystals are rooted behind the chest at height 1.5 and lean back. The outer two also
    /// roll away from the middle, -18 degrees on the +x side and 20 on the other.
    /// </summary>
    protected override Shape Chest() => Group(
        base.Chest(),
        Ornaments.Crystal(Core, .22, 1.2).Turned(pitch: -10, roll: -18).At(.45, 1.5, -.35),
        Ornaments.Crystal(Core, .18, .9).Turned(pitch: -10, roll: 20).At(-.5, 1.5, -.35),
        Ornaments.Crystal(Core, .24, 1.45).Turned(pitch: -15, roll: 4).At(-.1, 1.5, -.45));

    protected override Shape Head() => Group(base.Head(), Rock(Moss, (.36, .12, .34), seed: 4).At(-.08, .63, .05));

    protected override Shape RightPauldron() =>
        Group(Rock(PaleStone, (.62, .56, .6), seed: 5).At(.1, .05, 0), Rock(Moss, (.48, .22, .48), seed: 6).At(.06, .46, 0));

    protected override Shape Forearm() =>
        Group(base.Forearm(), Ornaments.Crystal(Core, .11, .55).Turned(roll: -45).At(.25, -.45, 0).Unlined());
}
