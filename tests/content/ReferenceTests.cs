/*
 * Tries References on a record type made up for the test, to show that marked fields are found by
 * reflection alone, at the top and inside nested arrays. The small design is installed first,
 * because the ids are looked up in Statics.
 */
using static Tests.Driver.SmallDesign;

namespace Tests.DesignData;

public sealed class ReferenceTests
{
    [Fact]
    public void A_marked_field_is_checked_wherever_it_lies_without_a_line_of_its_own()
    {
        using var run = new TestRun();
        Install();
        List<string> faults = [];
        // The outer KeyBox and the coin price exist, so only box 99 and item 77 may be reported.
        // SpareBox is 0 in both records and is skipped, since its mark lets zero stand for none.
        var bounty = new Bounty
        {
            Box = KeyBox,
            SpareBox = 0,
            Stages = [new() { Box = 99, Prices = [new ItemPair(ItemType.Coin, 5), new ItemPair(77, 1)] }],
        };

        References.Check(new RecordCheck("Bounty 1", new HashSet<string>(), faults), bounty);

        Assert.Equal(["Bounty 1, Stages[0].Box: there is no BoxStatic 99", "Bounty 1, Stages[0].Prices: there is no ItemStatic 77"], faults);
    }

    /// <summary>A record that the content check has never heard of.</summary>
    private sealed class Bounty
    {
        [RefersTo(typeof(BoxStatic))]
        public int Box;

        [RefersTo(typeof(BoxStatic), ZeroIsNone = true)]
        public int SpareBox;

        [RefersTo(typeof(ItemStatic))]
        public ItemPair[] Prices = [];

        /// <summary>
        /// Holding its own type gives the test a nested level, and the empty default ends the
        /// descent there.
        /// </summary>
        public Bounty[] Stages = [];
    }
}
