namespace Game.Scenery;

/// <summary>The paints that props of every land share.</summary>
public static class Pigments
{
    public static Paint Wood => 0x9A5E30;

    public static Paint Bark => 0x8A5A38;

    public static Paint Iron => 0x3C3C58;

    public static Paint Ink => 0x1A1430;

    public static Paint Bone => 0xEEE4CC;

    public static Paint Moss => 0x7DBB3E;

    public static Paint Snow => 0xEAF2FF;

    /// <summary>It glows a little in place of being metal, whose glint could not be baked.</summary>
    public static Paint Gold => Paint.Glowing(0xFFBE30, .3);

    public static Paint Lamplight => Paint.Glowing(0xFFD870);

    public static Paint RoyalRed => 0xD8343A;

    public static Paint RoyalBlue => 0x2A66E0;
}
