/*
 * Films chests from the fall to the last claimed reward, with games started on saves that already
 * hold a box. The sheets drive the game by waiting until a button can be tapped, letting an
 * animation settle for a fixed time, shooting, and only then tapping. Film is the shared shutter
 * for evenly spaced pictures, while Fall and Rarities keep their own timing. Where a sheet runs in
 * two languages, a new game is started for each and the pictures are saved at the end of the pass.
 */
using Game;
using Game.View;
using Tests.Driver;

namespace Gallery;

/// <summary>Chests as they fall and open, and the popups that hand out what was won.</summary>
internal static class RewardSheets
{
    private const float Scale = 0.4f;
    private const int SilverChest = 2;

    [Sheet("rewards-opening")]
    private static void Opening(Studio studio)
    {
        const int RoyalChest = 4;
        // A pass makes two sixes: one picture before the tap and five after it, then five rewards
        // and the level-up.
        studio.Columns = 6;
        foreach (var language in new[] { "en", "pt" })
        {
            using var game =
                GameDriver.Start(Saves.Veteran.WithBoxes(RoyalChest), adjust: host => host with { Language = language });
            game.WaitUntil(() => game.CanTap(MenuNames.Popups.OpenButton));
            Film(studio, game, pictures: 1);
            game.Tap(MenuNames.Popups.OpenButton);
            Film(studio, game, pictures: 5);
            // The five rewards are a number fixed here, not read from the chest, so a change to
            // what box 4 holds has to be matched in this loop.
            for (var reward = 0; reward < 5; reward++)
            {
                game.WaitUntil(() => game.CanTap(MenuNames.ClaimButton));
                game.Seconds(0.4);
                Film(studio, game, pictures: 1);
                game.Tap(MenuNames.ClaimButton);
                game.Seconds(1.1);
            }

            game.Get<HeroProgress>().AddXp(400);
            // The path names the level-up popup, so a claim button elsewhere does not end the
            // wait.
            game.WaitUntil(() => game.CanTap($"{MenuNames.Rewards.LevelUp}/{MenuNames.ClaimButton}"));
            game.Seconds(0.6);
            Film(studio, game, pictures: 1);
            studio.Save(language);
        }
    }

    [Sheet("rewards-chests")]
    private static void Chests(Studio studio)
    {
        const int LockedChest = 6;
        // Seven boxes and the extra picture of the locked one make eight.
        studio.Columns = 8;
        foreach (var box in new[] { 1, 2, 3, 4, LockedChest, 9, 123 })
        {
            using var game = GameDriver.Start(Saves.Veteran.WithBoxes(box));
            game.WaitUntil(() => game.CanTap(MenuNames.Popups.OpenButton));
            Film(studio, game, pictures: 1);
            if (box == LockedChest)
            {
                game.Tap(MenuNames.Popups.SkipButton);
                game.Seconds(0.6);
                Film(studio, game, pictures: 1);
            }
        }
    }

    [Sheet("rewards-fall")]
    private static void Fall(Studio studio)
    {
        studio.Columns = 6;
        using var game = GameDriver.Start(Saves.Veteran.WithBoxes(SilverChest));
        game.WaitUntil(() => Scenes.Find<BoxAnimationPlayer>() is { IsOpen: true });
        // These are gaps, not times: the shots fall 0.45, 1.0, 1.1, 1.22, 1.42 and 1.82 seconds
        // after the wait ends.
        foreach (var seconds in new[] { 0.45, 0.55, 0.1, 0.12, 0.2, 0.4 })
        {
            game.Seconds(seconds);
            studio.Shoot(scale: Scale);
        }
    }

    /// <summary>A chest that holds one find of each rarity: the orbs, each followed by its popup.</summary>
    [Sheet("rewards-rarities")]
    private static void Rarities(Studio studio)
    {
        studio.Columns = 5;
        foreach (var language in new[] { "en", "pt" })
        {
            using var game =
                GameDriver.Start(Saves.Veteran.WithBoxes(SilverChest), adjust: host => host with { Language = language });
            int[] finds = [1001, 1102, 1204, 1305, 1414];
            // The chest's static data is edited in place, before the tap that opens it, so that
            // its only entry lists the five finds.
            var box = Statics.Get<BoxStatic>(SilverChest);
            (box.Items, box.EquipmentRandomCount) = ([new BoxItemStatic { Weight = 1, Equipments = finds }], 0);
            game.Tap(MenuNames.Popups.OpenButton);
            game.Seconds(1.55);
            foreach (var find in finds)
            {
                // The wait grows with the rarity's numeric value: 0 waits 0.85 seconds, 2 waits
                // 1.55.
                game.Seconds(0.85 + 0.35 * (int)Statics.Get<EquipmentStatic>(find).Rarity);
                studio.Shoot(scale: Scale);
                game.WaitUntil(() => game.CanTap(MenuNames.ClaimButton));
                game.Seconds(1);
                studio.Shoot(scale: Scale);
                game.Tap(MenuNames.ClaimButton);
            }

            studio.Save(language);
        }
    }

    /// <summary>
    /// The wait comes before the shot, so five pictures span 1.75 seconds and the first is never
    /// immediate.
    /// </summary>
    private static void Film(Studio studio, GameDriver game, int pictures)
    {
        for (var picture = 0; picture < pictures; picture++)
        {
            game.Seconds(0.35);
            studio.Shoot(scale: Scale);
        }
    }
}
