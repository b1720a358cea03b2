/*
 * Times launches on a save swollen by 2,000 spares, then the autosave command on that same game,
 * first with nothing altered and then with a change before each write.
 */
using Core.Command;
using Game.Command;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>What the player waits for at the start, and what the autosave takes out of a frame.</summary>
internal sealed class StartAndSave : IBenchmark
{
    private const int Hoard = 2000;

    public void Measure(Report report)
    {
        var save = Saves.Veteran;
        save.WithSpares([.. Enumerable.Repeat(save.UnequippedEquipment2[0].Id, Hoard)]);
        using var game = GameDriver.Start(save, GameDriver.EmptyScene);

        report.AtMost("loading the design data and the save", new Samples(10, game.Launch).Median, 150, "ms");
        report.AtMost($"autosave with {Hoard} items, nothing changed", new Samples(50, Rewrite).Median, 2, "ms");

        var renames = 0;
        // A new name before each call, Knight 0 to Knight 49, gives the autosave something to
        // write; the renaming itself is not timed.
        var written = new Samples(50, Rewrite, between: () => game.Execute<SetUserName>($"Knight {renames++}"));
        report.AtMost($"autosave with {Hoard} items, written and flushed", written.Median, 30, "ms");

        void Rewrite() => game.Execute<RewriteDynamicCommand>();
    }
}
