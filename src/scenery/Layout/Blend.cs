namespace Game.Scenery;

/// <summary>Shares from 0 to 1 that change softly over the ground, for mixing paints and raising hills.</summary>
public static class Blend
{
    /// <summary>Rises along an S-curve as the value goes from one end to the other.</summary>
    public static double Ramp(double from, double to, double value) =>
        Maths.Smooth(Maths.Progress((float)from, (float)to, (float)value));

    /// <summary>Blotches about that wide. Another variant gives an unrelated pattern.</summary>
    public static double Patches(Vector3 place, double width, int variant = 0) =>
        ValueNoise.At(place.X / width + variant * 17.3, place.Z / width - variant * 5.7);

    /// <summary>Rises with the distance from the origin, between two radii.</summary>
    public static double Outward(Vector3 place, double from, double to) => Ramp(from, to, place.Flat().Length());
}
