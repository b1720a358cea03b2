/*
 * Registers a template for each look of a chest under "Chests/" and its name. Register describes
 * each look as a ChestModel with a body colour, a metal and optional ornaments, and Add wraps the
 * model in a factory, so no template is made until Resources calls for it. It has to run before a
 * chest is created from one of these paths.
 */
using Platform.Modelling;
using static Game.Chest.ChestOrnaments;

namespace Game.Chest;

/// <summary>The looks of the chests, each in the colours of its icon.</summary>
internal static class ChestContent
{
    private const int Aquamarine = 0x4FDDF5;
    private const int Rose = 0xFF5FB4;
    private const int Ruby = 0xF5283C;
    private const double EmblemScale = 0.3;

    private static readonly Paint Iron = Paint.Metal(0x626C94, 0.7);
    private static readonly Paint Steel = Paint.Metal(0x7C8AB0, 0.7);
    private static readonly Paint Silver = Paint.Metal(0x93A6D2, 0.7);
    private static readonly Paint Gold = Paint.Metal(0xE39A1C, 0.75);

    public static void Register()
    {
        Add("Wooden", new ChestModel(0xA9622E, Steel));
        Add("Iron", new ChestModel(0x35864A, Iron) { BaseOrnament = () => Chain(Steel), LidOrnament = () => Spikes(Steel) });
        Add("Silver", new ChestModel(0x2A74DA, Silver) { Emblem = Jewel(Aquamarine), LidOrnament = () => Finials(Silver) });
        Add("Golden", new ChestModel(0xD42C30, Gold)
        {
            Emblem = Jewel(Aquamarine),
            BaseOrnament = () => Inlays(Gold, Aquamarine),
            LidOrnament = () => Finials(Gold),
        });
        Add("OfDay", new ChestModel(0x2A74DA, Gold) { Emblem = () => Sun(0xFF8A1E), LidOrnament = () => Wings(0xF4F0FF) });
        Add("Royal", new ChestModel(0x823AD6, Gold)
        {
            Emblem = Jewel(Rose),
            BaseOrnament = () => Inlays(Gold, Rose),
            LidOrnament = () => Crown(Gold, 0xC4203C, Rose),
        });
        // The only body with a glowing paint instead of a plain colour. LidOrnament yields a
        // single shape, so crown and wings are grouped into one.
        Add("Legendary", new ChestModel(Paint.Glowing(0xE85A14, 0.15), Gold)
        {
            Emblem = Jewel(Ruby),
            BaseOrnament = () => Inlays(Gold, Ruby),
            LidOrnament = () => Shapes.Group(Crown(Gold, 0x823AD6, Ruby), Wings(Gold.Times(1.1))),
        });
    }

    /// <summary>
    /// Returns a function, as Emblem expects, so the gem is built when the model calls it and not
    /// during registration.
    /// </summary>
    private static Func<Shape> Jewel(int rgb) => () => Gem(rgb).Scaled(EmblemScale);

    /// <summary>
    /// The name ends the path and is also passed to the template: "Royal" is registered as
    /// "Chests/Royal".
    /// </summary>
    private static void Add(string name, ChestModel model) =>
        Resources.Register($"Chests/{name}", () => model.CreateTemplate(name));
}
