using Platform.Modelling;
using static Game.Chest.ChestModel;
using static Platform.Modelling.Shapes;

namespace Game.Chest;

/// <summary>What tells a rich chest from a plain one. Emblems face +z.</summary>
internal static class ChestOrnaments
{
    private static readonly Paint Dark = 0x1C1430;

    public static Shape Keyhole() =>
        Group(Ball(Dark, (0.11, 0.11, 0.03)).Raised(0.08), Slab(Dark, 0.17, 0.26, 0.04, 0.4).Raised(-0.1)).Unlined();

    /// <summary>A cut stone that reaches 1 up and down.</summary>
    public static Shape Gem(int rgb) =>
        Lathe(Paint.Glowing(rgb, 0.45), 4, (0, -1), (0.72, 0), (0, 1)).Scaled(1, 1, 0.6).Softened(0);

    /// <summary>A coin of radius 1, lying flat.</summary>
    public static Shape Coin(Paint gold) => Ring(gold, 8, 1, 0.28, 0.12);

    public static Shape Sun(Paint gold) => Group(
        Ball(Paint.Glowing(0xFFF0A0, 0.7), (0.17, 0.17, 0.1)),
        Repeat(8, i => Spike(gold, 0.07, 0.16, 4).Raised(0.16).Turned(0, 0, 45 * i)).At(0, 0, 0.02));

    /// <summary>A jewel on the front to each side of the straps.</summary>
    public static Shape Inlays(Paint setting, int rgb) =>
        Group(Ring(setting, 6, 0.15, 0.08).Turned(90, 0, 0), Gem(rgb).Scaled(0.13).At(0, 0, 0.04))
            .At(1.04, 0.76, Depth / 2).BothSides();

    /// <summary>A chain slung across the front.</summary>
    public static Shape Chain(Paint iron) => Repeat(6, i => Hoop(iron, 6, 0.12, 0.05, 0.06).Scaled(1.3, 1, 0.85)
        .Turned(i % 2 == 0 ? 90 : 20, 0, 0)
            .Turned(0, 0, i * 8).At(0.1 + 0.215 * i, 0.46 + 0.022 * i * i, Depth / 2 + 0.14)).BothSides();

    /// <summary>Spikes along the lid's straps.</summary>
    public static Shape Spikes(Paint iron) =>
        Repeat(3, i => Spike(iron, 0.11, 0.26).Raised(LidHeight - 0.08).Turned(38 * (i - 1), 0, 0).At(StrapOffset, 0.1, 0))
            .BothSides();

    /// <summary>A ball on a collar at the top of each strap.</summary>
    public static Shape Finials(Paint metal) =>
        Group(Ring(metal, 8, 0.16, 0.08), Ball(metal, 0.12).Raised(0.14)).At(StrapOffset, LidHeight + 0.06, 0).BothSides();

    public static Shape Crown(Paint gold, Paint velvet, int jewel) => Group(
        Ball(velvet, (0.34, 0.3, 0.34)).Raised(0.16),
        Hoop(gold, 10, 0.42, 0.09, 0.22).Raised(0.08),
        Group(Spike(gold, 0.15, 0.38, 4), Ball(gold.Times(1.2), 0.065, 6).Raised(0.4))
            .Turned(14, 0, 0).At(0, 0.14, 0.36).Around(5),
        Gem(jewel).Scaled(0.12).At(0, 0.12, 0.46)).Raised(LidHeight - 0.02);

    /// <summary>A fan of feathers from each end of the lid.</summary>
    public static Shape Wings(Paint paint) => Repeat(4, i =>
            Plate(paint.Times(1 - 0.05 * i), 0.1, 0.05, Symmetric((0, 1), (0.14, 0.76), (0.13, 0.3), (0, 0)))
                .Scaled(1, 1.1 - 0.15 * i, 1).Turned(0, 0, -18 - 21 * i).At(0, 0, -0.03 * i))
        .At(Width / 2 - 0.04, 0.26, 0.2).BothSides();
}
