/*
 * Stages two damaged saves and photographs the notice that the game shows for them. Shoot creates
 * the driver without launching it, so that the prepare callback can write files into the data
 * folder before the game reads them.
 */
using System.Text;
using Game;
using Game.Saving;
using Game.Service.Serialize;
using Tests.Driver;

namespace Gallery;

/// <summary>What the first screen says when the game plays on something other than the save on disk.</summary>
internal static class SaveNoticeSheet
{
    [Sheet("save-notices")]
    private static void Notices(Studio studio)
    {
        var whole = Encoding.UTF8.GetString(new JsonSerializer().Serialize(Saves.Veteran));
        foreach (var language in new[] { "en", "pt" })
        {
            // Replace matches the serializer's exact text, down to the space after the colon; if
            // that text changed, the save would be written undamaged and no error would come from
            // here.
            Shoot(studio, language, "Mended", game => game.DataFolder.Write(
                PathUtils.SaveFile, Encoding.UTF8.GetBytes(whole.Replace("\"NextDailyReward\": 0", "\"NextDailyReward\": 2147483647"))));
            Shoot(studio, language, "The one before", game =>
            {
                // The JSON breaks off inside a property name, so it cannot be parsed, while the
                // backup beside it is complete.
                game.DataFolder.Write(PathUtils.SaveFile, "{\"FirstSessionTs\": 12, \"LastCampaignPo"u8);
                game.DataFolder.Write(SaveFile.Backup, Encoding.UTF8.GetBytes(whole));
            });
            studio.Save(language);
        }
    }

    private static void Shoot(Studio studio, string language, string caption, Action<GameDriver> prepare)
    {
        using var game = new GameDriver(adjust: host => host with { Language = language });
        prepare(game);
        game.Launch();
        game.WaitUntil(() => game.CanTap($"{MenuNames.Entry.SaveNotice}/{UINames.CloseButton}"));
        game.Seconds(0.6);
        studio.Shoot(caption, 0.7f);
        if (Runtime.Exit is null && game.Lines.Exists(line => line.Contains("cannot be used")))
        {
            game.ExpectError("cannot be used");
        }
    }
}
