using Desktop.Hosting;
using Game;
using Game.Command;
using Game.Service;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// Going between the menu, its two maps and a fight, again and again, in the program's own window: the slowest picture of
/// a scene change, and how often the collector runs while a fight is played.
/// </summary>
internal sealed class SceneChanges : IBenchmark
{
    private const double Budget = 50;
    private const int Rounds = 3;
    private const double SettleSeconds = 3;

    public void Measure(Report report)
    {
        using var window = new RealWindow();

        // As the program does while its title shows, so that the first fight is not the first to run the fight's code.
        CodeWarmer.Start();
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(3).WithItems(ItemType.CampaignEnergy, 1000));
        var (maps, fights) = (0.0, 0.0);
        window.Slowest(SettleSeconds, () => game.Frames());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var button in new[] { MenuNames.Main.CampaignButton, MenuNames.Map.MainButton, MenuNames.Main.DungeonButton, MenuNames.Map.MainButton })
            {
                game.Tap(button);
                maps = Math.Max(maps, window.Slowest(SettleSeconds, () => game.Frames()));
            }

            // The frame that builds the fight's scene is a picture of the window too.
            fights = Math.Max(fights, window.Picture(() => game.StartChapter(round + 1)));
            fights = Math.Max(fights, window.Slowest(SettleSeconds, () => game.Frames()));
            var collections = GC.CollectionCount(0);
            var fought = window.Slowest(SettleSeconds, () => game.Pilot.FightFor(1 / 60.0));
            var perMinute = (GC.CollectionCount(0) - collections) * 60 / SettleSeconds;
            game.Execute<LoadSceneCommand>(SceneNames.MainMenu);
            fights = Math.Max(fights, window.Slowest(SettleSeconds, () => game.Frames()));
            game.TakeRewards();
            if (round == Rounds - 1)
            {
                report.AtMost("a fight, slowest picture", fought, Budget, "ms");
                report.AtMost("a fight, collections a minute", perMinute, 60, "");
            }
        }

        report.AtMost("between the menu and its maps, slowest picture", maps, Budget, "ms");
        report.AtMost("into a fight and back, slowest picture", fights, Budget, "ms");
    }
}
