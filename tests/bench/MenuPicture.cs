using Game;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>The main menu's courtyard and its two maps, drawn as the window draws them on a software renderer.</summary>
internal sealed class MenuPicture : IBenchmark
{
    public void Measure(Report report)
    {
        using var window = new SoftwareWindow();
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(1));
        foreach (var (side, taps) in new (string, string[])[]
        {
            ("main menu", []), ("campaign map", [MenuNames.Main.CampaignButton]), ("dungeon tower", [MenuNames.Map.MainButton, MenuNames.Main.DungeonButton]),
        })
        {
            Array.ForEach(taps, game.Tap);
            game.Seconds(2);
            Console.WriteLine($"  {side}, first picture: {new Samples(1, window.Draw).Median:0} ms");
            window.Measure(report, side, () => game.Frames());
        }
    }
}
