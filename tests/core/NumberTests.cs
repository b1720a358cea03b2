/*
 * Checks the seeded Random, the shuffle built on it, the rounding rules and the array hash. A
 * Random is described by its seed and offset, so a stream can be rebuilt at any point from those
 * two numbers.
 */
namespace Tests.Core;

public sealed class NumberTests : CoreTest
{
    [Fact]
    public void A_stream_can_be_resumed_and_is_not_moved_by_side_draws()
    {
        var first = new Random(42, 0);
        first.GetInt(5, 5);
        first.GetIntNotIncrement(100, 10000);
        first.GetFloat(0, 1);
        first.GetBool();

        // GetInt, GetFloat and GetBool move the offset by one each, even for the one-value range 5
        // to 5; GetIntNotIncrement leaves it alone.
        Assert.Equal(3, first.Offset);
        Assert.Equal(new Random(42, 3).GetPercent(), first.GetPercent());
    }

    /// <summary>
    /// The maximum is left out, except that equal bounds return that one value.
    /// </summary>
    [Theory]
    [InlineData(3, 6, new[] { 3, 4, 5 })]
    [InlineData(-2, 1, new[] { -2, -1, 0 })]
    [InlineData(5, 5, new[] { 5 })]
    public void Whole_draws_cover_the_range_without_its_maximum(int min, int max, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => Dice.GetInt(min, max)).Distinct().Order());

    [Theory]
    [InlineData("a", new[] { "a" })]
    [InlineData("ab", new[] { "ba" })]
    [InlineData("abc", new[] { "bca", "cab" })]
    public void A_shuffle_is_always_one_cycle(string letters, string[] expected)
    {
        var orders = Enumerable.Range(0, 50).Select(_ =>
        {
            var list = letters.ToList();
            // In a single cycle no letter keeps its place. Three letters have six orders, but only
            // "bca" and "cab" qualify, and two letters always swap.
            list.Shuffle(Dice);
            return string.Concat(list);
        });

        Assert.Equal(expected, orders.Distinct().Order());
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.4999f, 2)]
    [InlineData(-2.5f, -2)]
    [InlineData(-2.6f, -3)]
    public void Halves_round_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, MathUtil.RoundToInt(value));

    /// <summary>
    /// The tie at 15 goes down to 10, unlike the round-to-even rule above, which would take 1.5
    /// tens to 20. An exact multiple such as 30 stays put even when rounding up.
    /// </summary>
    [Theory]
    [InlineData(16, RoundRules.RoundToBothSides, 20)]
    [InlineData(15, RoundRules.RoundToBothSides, 10)]
    [InlineData(19, RoundRules.RoundToLess, 10)]
    [InlineData(12, RoundRules.RoundToBigger, 20)]
    [InlineData(30, RoundRules.RoundToBigger, 30)]
    public void Amounts_round_to_tens_by_the_rule(int amount, RoundRules rule, int expected) =>
        Assert.Equal(expected, MathUtil.GetRoundedInt(amount, 10, rule));

    /// <summary>
    /// The values fit a chain that starts at 0, multiplies by 397 and XORs in the next element: 1,
    /// then 397 ^ 2 = 399, then 158,403 ^ 3 = 158,400.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 5 }, 5)]
    [InlineData(new[] { 1, 2, 3 }, 158_400)]
    public void An_array_hash_chains_its_elements(int[] array, int expected) => Assert.Equal(expected, array.GetArrayHashCode());
}
