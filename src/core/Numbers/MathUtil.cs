namespace Core.Service.Utils;

/// <summary>Which way a number moves to reach a multiple.</summary>
public enum RoundRules
{
    RoundToBothSides = 0,
    RoundToLess = 1,
    RoundToBigger = 2,
}

/// <summary>The rounding and interpolation that the game's rules are written in.</summary>
public static class MathUtil
{
    /// <summary>The lower bound is tested first, and crossed bounds are no error.</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float Abs(float f) => MathF.Abs(f);

    /// <summary>Not clamped: a value outside 0 to 1 extrapolates.</summary>
    public static float Lerp(float startValue, float endValue, float normalizedValue) =>
        startValue + (endValue - startValue) * normalizedValue;

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static int RoundToInt(float f) => (int)Math.Round(f, MidpointRounding.ToEven);

    /// <summary>Moves an amount to a multiple. Rounding to both sides takes an exact half down.</summary>
    public static int GetRoundedInt(int toRound, int multiplicity, RoundRules roundRules)
    {
        var remainder = toRound % multiplicity;
        if (remainder == 0)
        {
            return toRound;
        }

        var below = toRound - remainder;
        return roundRules switch
        {
            RoundRules.RoundToLess => below,
            RoundRules.RoundToBigger => below + multiplicity,
            RoundRules.RoundToBothSides => multiplicity * 0.5f < remainder ? below + multiplicity : below,
            _ => throw new ArgumentOutOfRangeException(nameof(roundRules)),
        };
    }
}
