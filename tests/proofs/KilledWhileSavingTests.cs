/*
 * Kills a separate saver process at random moments and checks that the game can still load what it
 * left behind. Both work on the same data folder: each round starts the saver there, kills it, and
 * then launches the game on the result. The number of coins the saver last reported is the measure
 * for what the game must find.
 */
using System.Diagnostics;

namespace Tests.Proofs;

public sealed class KilledWhileSavingTests
{
    private const int Kills = 100;
    private const int LongestLifeMilliseconds = 30;

    [Fact]
    public void A_game_killed_while_it_saves_leaves_the_old_or_the_new_state()
    {
        var moments = new System.Random(1);
        var save = Saves.Veteran.WithItems(ItemType.Coin, 0).WithItems(ItemType.Key, 0);
        using var game = GameDriver.Start(save, GameDriver.EmptyScene);
        for (var kill = 0; kill < Kills; kill++)
        {
            var saved =
                KillASaver(game.DataFolder.Root, TimeSpan.FromMilliseconds(moments.NextDouble() * LongestLifeMilliseconds));

            game.Launch();

            game.ThrowIfAnyError();
            // The kill can fall between a save and its report, so one coin more is allowed: after
            // a report of 41, both 41 and 42 pass.
            Assert.InRange(game.Count(ItemType.Coin), saved, saved + 1);
            Assert.Equal(game.Count(ItemType.Coin), game.Count(ItemType.Key));
            Assert.Empty(Directory.GetFiles(game.DataFolder.Root, "*unreadable*"));
        }
    }

    /// <summary>Returns the coins that it had last reported as saved.</summary>
    private static uint KillASaver(string folder, TimeSpan afterFirstSave)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Join(AppContext.BaseDirectory, "Quorvex.Saver.dll"), folder])
        {
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = folder },
        };
        using var saver = Process.Start(start)!;
        // Waiting for the first report keeps the process's start-up out of the random delay.
        var first = saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The saver never saved");
        System.Threading.Thread.Sleep(afterFirstSave);
        saver.Kill();
        // The piece after the last line break is empty or a number cut short, so it is dropped:
        // "7\n8\n1" yields 7 and 8.
        var whole = saver.StandardOutput.ReadToEnd().Split('\n')[..^1];
        saver.WaitForExit();
        return uint.Parse(whole.LastOrDefault(first));
    }
}
