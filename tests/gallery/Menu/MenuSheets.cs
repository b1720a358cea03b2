using Game;
using Game.UI.Windows;
using Platform.Widgets;
using Tests.Driver;

namespace Gallery;

/// <summary>The main side, the previews and the small popups, in English and in Portuguese.</summary>
internal static class MenuSheets
{
    private const int LockedChest = 6;

    [Sheet("menu-screens")]
    private static void Screens(Studio studio)
    {
        foreach (var language in new[] { "en", "pt" })
        {
            using (var novice = GameDriver.Start(Saves.TutorialSkipped, adjust: host => host with { Language = language }))
            {
                Shoot(studio, novice, "New player");
            }

            var save = Saves.Veteran.WithChaptersDone(19).WithItems(ItemType.CampaignEnergy, 0)
                .WithItems(ItemType.Coin, 1_234_567)
                .With(veteran => veteran.UserName = "Sir Wilhelm Woodward");
            using (var game = GameDriver.Start(save, adjust: host => host with { Language = language }))
            {
                Veteran(studio, game);
            }

            // A chest that must be paid for is offered once it has landed, as on any return from a fight.
            using var owner = GameDriver.Start(save.WithBoxes(LockedChest), adjust: host => host with { Language = language });
            owner.WaitUntil(() => Scenes.Find<OpenBoxWindow>() is { State: Game.View.Window.WindowState.Opened });
            Shoot(studio, owner, "Box");
            studio.Save(language);
        }
    }

    /// <summary>
    /// Counts at the most that a save can hold, where the player's counters show them. The top bar's first row has
    /// room for one count of billions beside the name and the experience; the shop has room for two.
    /// </summary>
    [Sheet("menu-counters")]
    private static void Counters(Studio studio)
    {
        static DynamicData Full() => Enum.GetValues<ItemType>().Aggregate(Saves.Veteran, (save, item) => save.WithItems(item, uint.MaxValue));
        foreach (var language in new[] { "en", "pt" })
        {
            using (var game = GameDriver.Start(Full().WithItems(ItemType.Coin, 5000), adjust: host => host with { Language = language }))
            {
                Shoot(studio, game, "All but coins");
            }

            using (var game = GameDriver.Start(Full().WithItems(ItemType.Key, 200), adjust: host => host with { Language = language }))
            {
                Shoot(studio, game, "All but keys");
            }

            using (var game = GameDriver.Start(Full(), adjust: host => host with { Language = language }))
            {
                Shoot(studio, game, "Everything");
                Shoot(studio, game, "Everything, in the shop", MenuNames.Shop.OpenButton);
            }

            studio.Save(language);
        }
    }

    private static void Veteran(Studio studio, GameDriver game)
    {
        Shoot(studio, game, "Veteran");
        Shoot(studio, game, "Settings", UINames.SettingsButton);
        Shoot(studio, game, "Floor", $"{MenuNames.Popups.Settings}/{UINames.CloseButton}", MenuNames.Main.DungeonButton, MenuNames.Map.PlayButton);
        Shoot(studio, game, "No energy", MenuNames.FightButton);
        Shoot(studio, game, "Last chapter", $"{MenuNames.Popups.RequiredItem}/{UINames.CloseButton}", UINames.BackButton, MenuNames.Map.MainButton, MenuNames.Main.CampaignButton,
            MenuNames.Map.Active);
        game.Tap(UINames.BackButton);
        game.Find(MenuNames.Map.CampaignWindow).Object.FindAllBelow<ScrollView>()[0].Normalized = 0.33f;
        Shoot(studio, game, "Won chapter", $"{MenuNames.Map.Point(8)}/{MenuNames.Map.Done}");
    }

    private static void Shoot(Studio studio, GameDriver game, string caption, params string[] taps)
    {
        Array.ForEach(taps, game.Tap);
        game.Seconds(1.2);
        studio.Shoot(caption, 0.7f);
    }
}
