using System.Diagnostics.CodeAnalysis;

namespace Core;

/// <summary>Small operations on arrays and lists.</summary>
public static class ArrayExtension
{
    /// <summary>A hash of the elements in order; 0 for an empty array.</summary>
    public static int GetArrayHashCode<T>(this T[] array)
    {
        var hash = 0;
        foreach (var element in array)
        {
            hash = HashChain.Of(hash, element?.GetHashCode() ?? 0);
        }

        return hash;
    }

    public static bool Contains(this string?[] array, string? item) => Array.IndexOf(array, item) >= 0;

    public static bool Contains(this Rarity[] array, Rarity item) => Array.IndexOf(array, item) >= 0;

    public static bool Contains(this int[] array, int item) => Array.IndexOf(array, item) >= 0;

    public static bool NotEmpty<T>([NotNullWhen(true)] this T[]? array) => array is { Length: > 0 };

    public static T First<T>(this T[] array) => array[0];

    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);

    /// <summary>Removes and returns the last element.</summary>
    public static T Dequeue<T>(this List<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Reorders the list in one random cycle, so that no element keeps its place.</summary>
    public static void Shuffle<T>(this IList<T> list, Random random)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = random.GetInt(0, i);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>A random element, or the default for an empty list.</summary>
    public static T? GetRandom<T>(this IList<T> list, Random random)
    {
        var index = random.GetInt(0, list.Count);
        return index < list.Count ? list[index] : default;
    }
}
