/*
 * Checks that ToName trims the ends, turns a lone surrogate and tab into one space, and drops an
 * emoji that would straddle the 20-character limit.
 */
namespace Tests.Core;

public sealed class NameTests
{
    [Theory]
    [InlineData("  مرحبا 👑 日本語\n", "مرحبا 👑 日本語")]
    [InlineData("Ана\uD800\tЖ", "Ана Ж")]
    [InlineData("Sir Wilhelm Woodward the Bold", "Sir Wilhelm Woodward")]
    [InlineData("Sir Wilhelm Woodwar👑", "Sir Wilhelm Woodwar")]
    public void A_name_is_one_trimmed_line_of_whole_letters_and_no_longer_than_its_limit(string typed, string name) =>
        Assert.Equal(name, SharedSettings.ToName(typed));
}
