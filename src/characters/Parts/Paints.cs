/*
 * Holds one shared palette, so a change of colour here shows on every part that uses it. Plain
 * numbers are red, green and blue in hexadecimal and convert to a Paint, while Paint.Metal makes
 * the metals.
 */
using Platform.Modelling;

namespace Game.Figures;

/// <summary>The paints that knights, monsters and their gear share.</summary>
internal static class Paints
{
    public static readonly Paint Gold = Paint.Metal(0xF8B532, .8);
    public static readonly Paint Bronze = Paint.Metal(0xC98A48, .7);
    public static readonly Paint Steel = Paint.Metal(0xA9BEDC);
    public static readonly Paint Iron = Paint.Metal(0x5C6480, .7);
    public static readonly Paint Edge = Paint.Metal(0xC4DAF2, .35);
    public static readonly Paint Wood = 0x9A6236;
    public static readonly Paint Leather = 0xB5743C;
    public static readonly Paint Hide = 0x70432A;
    public static readonly Paint Linen = 0xE6D5AC;
    public static readonly Paint Flesh = 0xFFC79A;
    public static readonly Paint Ivory = 0xF5EBCF;
    public static readonly Paint Snow = 0xFFFFFF;
    /// <summary>
    /// Near black rather than pure black; eyes and the sockets of skulls are drawn with it.
    /// </summary>
    public static readonly Paint Ink = 0x191426;
}
