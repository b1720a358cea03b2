/*
 * Walks through the menu in one game session and reports the slowest picture after each first
 * opening and each resize. The screens share the session and its window, so art painted for one is
 * ready for the next, and the order of the table affects the figures.
 */
using Game;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// Each screen of the menu opened for the first time, and the window resized, in the program's own window: the slowest
/// picture of each, which paints whatever art it was the first to need.
/// </summary>
internal sealed class FirstOpens : IBenchmark
{
    /// <summary>
    /// In milliseconds for one picture, while OpenSeconds is how long the pictures are watched
    /// after each tap.
    /// </summary>
    private const double Budget = 50;
    private const double OpenSeconds = 2;

    /// <summary>
    /// The rows form one route. The campaign map has nothing to close because the fight's preview
    /// is opened from it, and that row then leads back to the main menu for the dungeon tower.
    /// </summary>
    private static readonly (string Screen, string[] Open, string[] Close)[] Screens =
    [
        ("Knight", [MenuNames.Knight.OpenButton], [$"{MenuNames.Knight.Window}/{UINames.CloseButton}"]),
        ("Inventory", [MenuNames.Inventory.OpenButton], [$"{MenuNames.Inventory.Window}/{UINames.CloseButton}"]),
        ("Talents", [MenuNames.Talents.OpenButton], [$"{MenuNames.Talents.Window}/{UINames.CloseButton}"]),
        ("Shop", [MenuNames.Shop.OpenButton], [$"{MenuNames.Shop.Window}/{UINames.CloseButton}"]),
        ("Daily", [MenuNames.DailyBonus.OpenButton], [$"{MenuNames.DailyBonus.Window}/{UINames.CloseButton}"]),
        ("campaign map", [MenuNames.Main.CampaignButton], []),
        ("fight's preview", [$"{MenuNames.Map.Point(2)}/{MenuNames.Map.Done}"], [UINames.BackButton, MenuNames.Map.MainButton]),
        ("dungeon tower", [MenuNames.Main.DungeonButton], [MenuNames.Map.MainButton]),
    ];

    public void Measure(Report report)
    {
        using var window = new RealWindow();
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(3));
        // The result is dropped: these three seconds keep the start of the menu out of the first
        // screen's figure.
        window.Slowest(3, () => game.Frames());
        foreach (var (screen, open, close) in Screens)
        {
            var slowest = 0.0;
            foreach (var button in open)
            {
                game.Tap(button);
                // A screen that takes several taps is judged by the worst picture of them all.
                slowest = Math.Max(slowest, window.Slowest(OpenSeconds, () => game.Frames()));
            }

            report.AtMost($"{screen}, first open, slowest picture", slowest, Budget, "ms");
            foreach (var button in close)
            {
                game.Tap(button);
                // Closing is drawn but not reported, and gives its animation time to end before
                // the next tap.
                window.Slowest(OpenSeconds, () => game.Frames());
            }
        }

        foreach (var (width, height) in new[] { (540, 960), (720, 1280) })
        {
            window.Resize(width, height);
            var slowest = window.Slowest(1, () => game.Frames());
            report.AtMost($"resized to {width} by {height}, slowest picture", slowest, Budget, "ms");
        }
    }
}
