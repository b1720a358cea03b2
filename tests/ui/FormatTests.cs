/*
 * Pins down the text formats for times, amounts and percentages, and the two helpers that find a
 * point at an offset from a line's end.
 */
using Game.Utils;

namespace Tests.UI;

public sealed class FormatTests
{
    /// <summary>
    /// Minutes run on past 59 and hours past 23: 3661 seconds are 61:01 or 01:01:01. Negative times
    /// show as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(600, "10:00", "00:10:00")]
    [InlineData(3661, "61:01", "01:01:01")]
    [InlineData(86_399, "1439:59", "23:59:59")]
    [InlineData(360_000, "6000:00", "100:00:00")]
    public void Times_are_padded_uncapped_and_never_negative(int seconds, string minutes, string duration) =>
        Assert.Equal((minutes, duration), (StringUtils.MinutesSecondsFormat(seconds), StringUtils.DurationFormat(seconds)));

    /// <summary>
    /// Only the last two groups of three get a comma, so the largest uint keeps 4294 together.
    /// Inner groups keep their zeros, as in 1,005.
    /// </summary>
    [Theory]
    [InlineData(999u, "999")]
    [InlineData(1005u, "1,005")]
    [InlineData(999_999u, "999,999")]
    [InlineData(1_000_005u, "1,000,005")]
    [InlineData(1_050_000u, "1,050,000")]
    [InlineData(uint.MaxValue, "4294,967,295")]
    public void Amounts_set_off_their_last_two_groups(uint count, string text) =>
        Assert.Equal(text, StringUtils.CoinFormat(count));

    /// <summary>
    /// An eighth and three eighths are exact in binary, so 12.5 and 37.5 are true halves and go to
    /// 12 and 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(1, "100%")]
    public void Percentages_round_halves_to_even(float value, string text) =>
        Assert.Equal(text, StringUtils.PercentFormat(value));

    /// <summary>
    /// The offset is measured back from the end at 10. An offset of 14 gives -4, which the line
    /// version holds at 0; -2 gives 12, held at 10.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 7)]
    [InlineData(14, 0, -4)]
    [InlineData(-2, 10, 12)]
    public void A_point_on_a_line_stays_between_its_ends_and_one_in_a_direction_does_not(float offset, float onLine, float toward)
    {
        var end = new Vector3(10, 0, 0);

        Assert.Equal(onLine, MathUtils.GetPointOnLineWithOffset(Vector3.Zero, end, offset).X, 4);
        Assert.Equal(toward, MathUtils.GetDirectionPointWithOffset(Vector3.Zero, end, offset).X, 4);
    }
}
