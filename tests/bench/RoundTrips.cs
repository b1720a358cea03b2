/*
 * Sends one veteran save back and forth between the main menu and fights, 60 times within a single
 * run and window. Each trip adds two timings, one into the fight and one back. Live objects and
 * managed memory after the tenth trip are held against those after the last.
 */
using System.Diagnostics;
using Game.Command;
using Game.Service;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>Trips between the menu and a fight: how long a scene change takes, and whether anything piles up.</summary>
internal sealed class RoundTrips : IBenchmark
{
    private const int Trips = 50;

    /// <summary>By then every location has been seen, and whatever is kept for good has been made.</summary>
    private const int SettlingTrips = 10;

    /// <summary>
    /// Taken in turn by trip number, so the ten settling trips go through the five entries twice.
    /// </summary>
    private static readonly int[] ChaptersOfEachLocation = [1, 5, 9, 13, 17];

    public void Measure(Report report)
    {
        using var window = new SoftwareWindow();
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.CampaignEnergy, 10_000));
        var changes = new List<double>();
        var settled = (Objects: 0, Bytes: 0L);
        window.Draw();
        for (var trip = 0; trip < SettlingTrips + Trips; trip++)
        {
            // Taken at the start of trip 10, back in the menu, the same point of a trip as the
            // final count.
            settled = trip == SettlingTrips ? Holdings() : settled;
            changes.Add(SecondsToPicture(() => game.StartChapter(ChaptersOfEachLocation[trip % ChaptersOfEachLocation.Length])));
            game.Pilot.FightFor(4);
            changes.Add(SecondsToPicture(() => game.Execute<LoadSceneCommand>(SceneNames.MainMenu)));
            game.Seconds(3);
            // Lines and reports gathered over the trips would otherwise count as growth.
            game.Lines.Clear();
            game.Reports.Clear();
        }

        var now = Holdings();
        // Of 120 timings this takes the 61st in order; the settling trips are among them.
        report.AtMost("scene change up to its first picture, median", changes.Order().ElementAt(changes.Count / 2), 0.3, "s");
        report.AtMost("scene change up to its first picture, slowest", changes.Max(), 0.3, "s");
        report.AtMost($"more live objects after {Trips} trips", now.Objects - settled.Objects, 0, "");
        report.AtMost($"more managed memory after {Trips} trips", (now.Bytes - settled.Bytes) / 1e6, 1, "MB");

        double SecondsToPicture(Action change)
        {
            var watch = Stopwatch.StartNew();
            change();
            game.Frames(3);
            window.Draw();
            return watch.Elapsed.TotalSeconds;
        }
    }

    /// <summary>
    /// The forced collection keeps garbage that merely awaits collection out of the bytes.
    /// </summary>
    private static (int Objects, long Bytes) Holdings() =>
        (Scenes.Roots().Sum(Count), GC.GetTotalMemory(forceFullCollection: true));

    private static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
}
