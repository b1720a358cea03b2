using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// Each screen of the menu opened for the first time, and the window resized, in the program's own window: the slowest
/// picture of each, which paints whatever art it was the first to need.
/// </summary>
internal sealed class FirstOpens : IBenchmark
{
    private const double Budget = 50;
    private const double OpenSeconds = 2;

    private static readonly (string Screen, string[] Open, string[] Close)[] Screens =
    [
        ("Knight", ["_knightButton"], ["KnightView/CloseButton"]),
        ("Inventory", ["_inventoryButton"], ["InventoryView/CloseButton"]),
        ("Talents", ["_talentsButton"], ["TalentsWindow/CloseButton"]),
        ("Shop", ["_shopButton"], ["ShopWindow/CloseButton"]),
        ("Daily", ["_dailyBonusButton"], ["DailyBonusWindow/CloseButton"]),
        ("campaign map", ["_companyButton"], []),
        ("fight's preview", ["Point2/done"], ["BackButton", "_mainButton"]),
        ("dungeon tower", ["_dungeonButton"], ["_mainButton"]),
    ];

    public void Measure(Report report)
    {
        using var window = new RealWindow();
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(3));
        window.Slowest(3, () => game.Frames());
        foreach (var (screen, open, close) in Screens)
        {
            var slowest = 0.0;
            foreach (var button in open)
            {
                game.Tap(button);
                slowest = Math.Max(slowest, window.Slowest(OpenSeconds, () => game.Frames()));
            }

            report.AtMost($"{screen}, first open, slowest picture", slowest, Budget, "ms");
            foreach (var button in close)
            {
                game.Tap(button);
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
