using Tests.Driver;

namespace Gallery;

/// <summary>Chests as they fall and open, and the popups that hand out what was won.</summary>
internal static class RewardSheets
{
    private const float Scale = 0.4f;

    [Sheet("rewards-opening")]
    private static void Opening(Studio studio)
    {
        const int RoyalChest = 4;
        studio.Columns = 6;
        foreach (var language in new[] { "en", "pt" })
        {
            using var game = GameDriver.Start(Saves.Veteran.WithBoxes(RoyalChest), adjust: host => host with { Language = language });
            game.WaitUntil(() => game.CanTap("OpenButton"));
            Film(studio, game, pictures: 1);
            game.Tap("OpenButton");
            Film(studio, game, pictures: 5);
            for (var reward = 0; reward < 5; reward++)
            {
                game.WaitUntil(() => game.CanTap("ClaimButton"));
                game.Seconds(0.4);
                Film(studio, game, pictures: 1);
                game.Tap("ClaimButton");
                game.Seconds(1.1);
            }

            game.Get<HeroProgress>().AddXp(400);
            game.WaitUntil(() => game.CanTap("LevelUpWindow/ClaimButton"));
            game.Seconds(0.6);
            Film(studio, game, pictures: 1);
            studio.Save(language);
        }
    }

    [Sheet("rewards-chests")]
    private static void Chests(Studio studio)
    {
        studio.Columns = 6;
        foreach (var box in new[] { 1, 2, 3, 4, 6, 9 })
        {
            using var game = GameDriver.Start(Saves.Veteran.WithBoxes(box));
            game.WaitUntil(() => game.CanTap("OpenButton"));
            Film(studio, game, pictures: 1);
        }
    }

    private static void Film(Studio studio, GameDriver game, int pictures)
    {
        for (var picture = 0; picture < pictures; picture++)
        {
            game.Seconds(0.35);
            studio.Shoot(scale: Scale);
        }
    }
}
