/*
 * Plays the tutorial through a Pupil and takes a picture whenever it raises Reading, so the number
 * of pictures follows from the tutorial and not from this code. FirstChapter goes from a fresh
 * start through the first fight and back to the menu. LaterFeatures starts from a more advanced
 * save and asks for the help of six windows in turn. Both feed the same sheet, saved once per
 * language.
 */
using Game;
using Game.Service;
using Tests.Driver;

namespace Gallery;

/// <summary>Every step of the tutorial as a player meets it, in English and in Portuguese.</summary>
internal static class TutorialSheet
{
    [Sheet("menu-tutorial")]
    private static void Steps(Studio studio)
    {
        studio.Columns = 8;
        foreach (var language in new[] { "en", "pt" })
        {
            FirstChapter(studio, language);
            LaterFeatures(studio, language);
            studio.Save(language);
        }
    }

    private static void FirstChapter(Studio studio, string language)
    {
        using var game = GameDriver.Start(adjust: host => host with { Language = language });
        var player = Watch(studio, game);
        player.PlayUntil(() => game.CanTap(MenuNames.Map.PlayButton));
        Array.ForEach([MenuNames.Map.PlayButton, BattleNames.Perks.PerkButton], game.Tap);
        player.PlayUntil(() => game.CanTap(BattleNames.Controls.AttackButton));
        game.Pilot.FightToTheEnd();
        // Completed help alone is not enough to stop: the campaign button must also be within
        // reach again.
        player.PlayUntil(() => game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.KnightWindow)
            && game.CanTap(MenuNames.Main.CampaignButton));
    }

    private static void LaterFeatures(Studio studio, string language)
    {
        var save = Saves.NewPlayer.AtLevel(6).WithChaptersDone(2);
        using var game = GameDriver.Start(save, adjust: host => host with { Language = language });
        var player = Watch(studio, game);
        HelpPlacementEnum[] features =
        [
            HelpPlacementEnum.TalentsWindow, HelpPlacementEnum.InventoryWindow, HelpPlacementEnum.DailyBonusWindow,
            HelpPlacementEnum.TowerWindow, HelpPlacementEnum.ShopWindow, HelpPlacementEnum.TournamentWindow,
        ];
        foreach (var feature in features)
        {
            game.Seconds(1);
            // The help is requested directly instead of by opening the window, and the pupil then
            // plays until that feature counts as complete.
            game.Get<HelpManager>().ShowIfNeeded(feature);
            player.PlayUntil(() => game.Get<HelpProgress>().CheckCompleteness(feature));
            game.Restart();
            // Watch subscribes to the pupil it creates, so the new one made after a restart comes
            // with the camera attached.
            player = Watch(studio, game);
        }
    }

    private static Pupil Watch(Studio studio, GameDriver game)
    {
        var player = new Pupil(game);
        player.Reading += () => studio.Shoot(scale: 0.4f);
        return player;
    }
}
