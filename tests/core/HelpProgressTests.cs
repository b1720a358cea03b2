/*
 * Checks how HelpProgress walks the steps of a help placement, skips disabled ones, repairs loaded
 * progress and skips the tutorial. TryGetHelpData offers the current step, IncrementProgress moves
 * past it, and CheckCompleteness turns true once no enabled step is left. The last test covers how
 * a step's text settings become enum values.
 */
namespace Tests.Core;

public sealed class HelpProgressTests : CoreTest
{
    private const HelpPlacementEnum Main = HelpPlacementEnum.MainWindow;

    private readonly HelpProgress _help = new();

    [Theory]
    [InlineData("AbC", "AC")]
    [InlineData("ABc", "AB")]
    [InlineData("aBC", "BC")]
    [InlineData("abCdE", "CE")]
    public void Enabled_steps_come_in_order_until_the_placement_is_complete(string stepsWithEnabledInCapitals, string expected)
    {
        Design.HelpPlacements[0].Levels = [.. stepsWithEnabledInCapitals.Select(Step)];

        var shown = "";
        // For "AbC" the loop shows A, passes over the disabled b and shows C. For "ABc" it ends
        // after B, since a disabled tail does not keep the placement open. Each round needs the
        // increment, or the same step would be offered again.
        while (_help.TryGetHelpData(Main, out var step))
        {
            Assert.False(_help.CheckCompleteness(Main));
            shown += step.ResourcePath;
            _help.IncrementProgress(Main);
        }

        Assert.Equal(expected, shown);
        Assert.True(_help.CheckCompleteness(Main));

        static HelpPlacementLevel Step(char name) => new() { ResourcePath = $"{name}", Disabled = char.IsLower(name) };
    }

    [Fact]
    public void A_load_restarts_unfinished_placements_and_drops_unknown_ones()
    {
        _help.Progress.AddRange(
            new() { PlacementId = 1, Progress = 1 },
            new() { PlacementId = 99, Progress = 1 },
            new() { PlacementId = 2, Progress = 2 });

        _help.ResetUnfinished();

        // Placement 1 was left midway and goes back to 0, the unknown 99 is removed, and placement
        // 2 keeps its 2 because it is finished.
        Assert.Equal([(1, 0), (2, 2)], _help.Progress.Select(entry => (entry.PlacementId, entry.Progress)));
    }

    [Fact]
    public void Skipping_is_reported_and_hides_every_step()
    {
        var reports = Watch(AnalyticsFront.OnEvent);

        _help.SkipTutorial();

        Assert.Equal("tutorial_skip", Assert.Single(reports).Name);
        Assert.False(_help.TryGetHelpData(Main, out _));
    }

    [Fact]
    public void A_misspelt_trigger_is_logged_and_ignored_but_none_at_all_is_fine()
    {
        Assert.Equal(HelpTriggerType.Win, new HelpPlacementLevel { Trigger = "Win" }.HelpTriggerType);
        Assert.Equal(HelpPlacementEnum.None, new HelpPlacementLevel().PreviousPlacementType);
        // Names match by case, so "win" gives None and a log entry, while an unset name gives None
        // as a normal value.
        Assert.Equal(HelpTriggerType.None, new HelpPlacementLevel { Trigger = "win" }.HelpTriggerType);
        Run.ExpectError("Unconfigured help type win");
    }
}
