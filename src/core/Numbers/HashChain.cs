namespace Core;

/// <summary>The order-sensitive hash behind the save's change detection. It is compared within a run and never stored.</summary>
internal static class HashChain
{
    private const int Multiplier = 397;

    public static int Of(params ReadOnlySpan<int> values)
    {
        var hash = 0;
        foreach (var value in values)
        {
            hash = unchecked(hash * Multiplier) ^ value;
        }

        return hash;
    }
}
