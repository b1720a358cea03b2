/*
 * Puts the save through damage, failed writes and closing at awkward moments, and checks that the
 * player's progress or the unreadable file survives. Tests that need special files on disk take an
 * unlaunched game from Prepare, write the files and then launch; the others begin with Start.
 * StartsFromTheBackup holds the steps shared by the two theories about a refused save. What was
 * loaded is judged mainly by the number of coins, and what was put aside by the files that
 * KeptFiles reads.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Core.Command;
using Game;
using Game.Command;
using Game.Saving;
using Game.Service;
using Game.Service.Serialize;
using static Core.Model.LevelState;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class SaveSafetyTests
{
    /// <summary>
    /// The three counts differ so that the coins in the models tell which source was loaded: the
    /// packaged default, the backup or the main save.
    /// </summary>
    private const uint DefaultCoins = 200, BackupCoins = 555, SavedCoins = 777;

    private static readonly JsonSerializer Serializer = new();

    private static byte[] GoodSave => Serializer.Serialize(Save.WithChaptersDone(2).WithItems(ItemType.Coin, SavedCoins));

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"FirstSessionTs\": 12, \"LastCampaignPo")]
    public void A_file_that_is_no_save_is_kept_and_the_one_before_it_is_loaded(string text) =>
        StartsFromTheBackup(Encoding.UTF8.GetBytes(text));

    [Fact]
    public void An_empty_save_counts_as_none_and_never_takes_the_place_of_the_one_before_it()
    {
        using var game = Prepare();
        var backup = Serializer.Serialize(Save.WithItems(ItemType.Coin, BackupCoins));
        // A file of no bytes is treated as a missing one, not as a broken one: the backup is
        // loaded and nothing is put aside.
        game.DataFolder.Write(PathUtils.SaveFile, []);
        game.DataFolder.Write(SaveFile.Backup, backup);

        game.Launch();
        game.Execute<RewriteDynamicCommand>();

        Assert.Equal(BackupCoins, game.Count(ItemType.Coin));
        // The rewrite replaces the empty file, but must not first move it over the backup as it
        // would a real save.
        Assert.Equal(backup, game.DataFolder.Read(SaveFile.Backup));
        Assert.Empty(KeptFiles(game));
    }

    [Theory]
    [InlineData("HeroExp", "\"plenty\"")]
    [InlineData("HeroExp", "-1")]
    [InlineData("Items", "{}")]
    [InlineData("Tournament", "null")]
    [InlineData("Tournament", """{"Quest":null}""")]
    public void A_save_with_a_field_that_does_not_read_is_kept_and_nothing_of_it_is_loaded(string key, string value)
    {
        // The text stays valid JSON and only one field has the wrong shape. The rest of it holds
        // 777 coins and two finished chapters, so finding 555 coins and an active first chapter
        // later proves that no part of it was used.
        var save = JsonNode.Parse(GoodSave)!;
        save[key] = JsonNode.Parse(value);
        StartsFromTheBackup(Encoding.UTF8.GetBytes(save.ToJsonString()));
    }

    [Fact]
    public void Whatever_stands_in_any_field_the_start_ends_with_whole_models()
    {
        // The spares, the box and the commands below fill in more of the save, so that there are
        // more values to damage.
        using var game = Start(Save.WithSpares(Helm).WithBoxes(1).WithChaptersDone(1));
        game.Execute<PrepareTournamentBattleCommand>(false);
        game.Execute<ConfirmPaymentCommand>(Statics.Get<PaymentStatic>(1));
        game.Execute<IncrementVisibleHelpPlacement>(HelpPlacementEnum.CampaignWindow);
        game.Execute<GiveOfferCommand>(Statics.Get<OfferStatic>(1));
        var whole = game.Snapshot();

        // Finds numbers and strings that follow a key or stand on a line of their own in a list. A
        // key also begins after a line break and spaces, but the colon behind it rules it out: in
        // "HeroExp": 5 only the 5 matches.
        var values = Regex.Matches(whole, """(?<=": |\n +)(-?[\d.]+|"[^"]*"(?!:))""");
        string[] hostileValues = ["-1", "2147483647", "null"];
        // Pairs every value with every hostile one, so each value found costs three launches.
        foreach (var (value, hostile) in values.SelectMany(_ => hostileValues, ValueTuple.Create))
        {
            // The cut is made in the untouched text each time, so just one value is damaged per
            // launch and the positions found earlier remain right.
            var damaged = whole.Remove(value.Index, value.Length).Insert(value.Index, hostile);
            game.DataFolder.Write(PathUtils.SaveFile, Encoding.UTF8.GetBytes(damaged));
            game.Launch();
            Assert.True(SaveFile.Current.IsLoaded, damaged);
        }

        // Some of these values make the whole file unusable rather than mended, and that is logged
        // as an error; the models still have to load.
        game.ExpectError("save.json cannot be used");
    }

    [Fact]
    public void With_both_saves_broken_both_are_kept_and_the_game_starts_anew()
    {
        using var game = Prepare();
        game.DataFolder.Write(PathUtils.SaveFile, "one"u8);
        game.DataFolder.Write(SaveFile.Backup, "two"u8);

        game.Launch();
        Assert.Matches(@"starts anew\. The unreadable file is kept as save\.json\.unreadable-[-\d]+, save\.json\.unreadable-[-\d]+ in /", SaveFile.Current.TakeNotice());
        game.Restart();

        game.ExpectError("cannot be used");
        // The second start reads the save written by the first and has nothing to report.
        Assert.Null(SaveFile.Current.TakeNotice());
        Assert.Equal(DefaultCoins, game.Count(ItemType.Coin));
        // The folder lists its files in no promised order, so the contents are sorted before the
        // comparison.
        Assert.Equal(["one", "two"], KeptFiles(game).Select(Encoding.UTF8.GetString).Order());
    }

    [Fact]
    public void Each_write_keeps_the_save_before_it()
    {
        using var game = Start(Save.WithItems(ItemType.Coin, SavedCoins));
        var first = game.DataFolder.Read(PathUtils.SaveFile);

        game.Execute<RewriteDynamicCommand>();

        Assert.Equal(first, game.DataFolder.Read(SaveFile.Backup));
        // Shows that the command really wrote something new, so that the backup was made by this
        // write.
        Assert.NotEqual(first, game.DataFolder.Read(PathUtils.SaveFile));
    }

    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("save.json.bak.tmp")]
    public void A_write_that_fails_loses_nothing_and_is_tried_again_without_a_further_change(string draft)
    {
        using var game = Start(Save.WithItems(ItemType.Coin, SavedCoins));
        var before = game.DataFolder.Read(PathUtils.SaveFile);

        // A folder in the draft's place refuses the write to every user, as a full or read-only disk does.
        var obstacle = Directory.CreateDirectory(game.DataFolder.PathOf(draft));
        game.Execute<SetUserName>("Maud");
        game.Execute<RewriteDynamicCommand>();
        game.ExpectError(draft);
        Assert.Equal(before, game.DataFolder.Read(PathUtils.SaveFile));

        // Nothing in the game changes between the two rewrites. The second one writes only if the
        // failed attempt was not counted as saved, since an unchanged state is otherwise skipped.
        obstacle.Delete();
        game.Execute<RewriteDynamicCommand>();
        Assert.Equal("Maud", game.SavedDocument.UserName);
    }

    [Fact]
    public void A_broken_save_that_cannot_be_put_aside_is_not_written_over()
    {
        using var game = Prepare();
        game.DataFolder.Write(PathUtils.SaveFile, "precious"u8);
        // This must be the very name that the launch will choose, so it is built from the game's
        // clock just before. The folder made under that name then blocks the move.
        var keptName = $"{SaveFile.UnreadablePrefix}{game.Clock.Now:yyyyMMdd-HHmmss}";
        var obstacle = Directory.CreateDirectory(game.DataFolder.PathOf(keptName));

        game.Launch();
        // While the broken file cannot be moved away, the rewrite has to fail rather than replace
        // the only copy of it.
        game.Execute<RewriteDynamicCommand>();
        game.ExpectError(PathUtils.SaveFile);
        Assert.Equal("precious"u8.ToArray(), game.DataFolder.Read(PathUtils.SaveFile));

        obstacle.Delete();
        game.Execute<RewriteDynamicCommand>();
        // With the way clear, one rewrite does both steps: it puts the broken file aside and then
        // writes a real save, which the session time other than 0 shows.
        Assert.Equal("precious"u8.ToArray(), Assert.Single(KeptFiles(game)));
        Assert.NotEqual(0, game.SavedDocument.FirstSessionTs);
    }

    [Theory]
    [InlineData(true, LevelState.Done, 1)]
    [InlineData(false, LevelState.Active, 0)]
    public void Closing_saves_and_settles_a_fight_only_if_it_has_finished(bool isFinished, LevelState state, int timesPlayed)
    {
        using var game = Start();
        game.BeginChapter(0);
        if (isFinished)
        {
            game.Finish(win: true);
        }

        // The test does not settle the finished fight itself, so the closing that is part of the
        // restart has to do it.
        game.Restart();

        Assert.Equal((state, timesPlayed), (game.ChapterStates[0], game.Get<Campaign>().GetLevels()[0].TimesPlayed.Value));
        // The energy is the same in both rows: leaving a fight halfway gives no other count than
        // finishing it.
        Assert.Equal(7u, game.Count(ItemType.CampaignEnergy));
    }

    [Fact]
    public void Closing_at_any_moment_of_the_start_keeps_the_players_progress()
    {
        using var game = Prepare();
        game.DataFolder.Write(PathUtils.SaveFile, GoodSave);
        var host = Runtime.Host;

        // Each round closes the game one frame later than the round before, or as soon as the save
        // is loaded. Round 0 stops before any frame has run, when the models hold nothing of the
        // save, and even then the file must keep its two finished chapters.
        for (var frames = 0; frames < 15; frames++)
        {
            Runtime.Start(host);
            QuorvexGame.Begin();
            while (GameTime.Frame < frames && !SaveFile.Current.IsLoaded)
            {
                game.Frames();
            }

            Runtime.Stop();
            Assert.Equal(2, game.SavedDocument.LastCampaignPointId);
        }
    }

    [Fact]
    public void The_saver_writes_every_sixth_second_until_its_scene_goes()
    {
        using var game = Start();
        var saver = Scenes.Active.Add(new GameSaver());
        saver.Init(game.Get<UpdateManager>(), game.Controller);

        // Thirteen seconds have room for the writes at 6 and 12. The twelve after the saver is
        // destroyed would have room for two more, so a total of 2 shows that it stopped.
        game.Seconds(13);
        saver.Object.Destroy();
        game.Seconds(12);

        Assert.Equal(2, game.Lines.Count(line => line == "Executing RewriteDynamicCommand"));
    }

    [Fact]
    public void Loading_the_default_replaces_the_save_and_the_models()
    {
        using var game = Start(Save.WithChaptersDone(2).WithBoxes(1, 2));

        game.Execute<LoadDefaultSaveCommand>();
        // The command's reload needs some frames before the new models can be read.
        game.Frames(5);

        Assert.Equal(Content.Read(PackagedData.DefaultSave), game.DataFolder.Read(PathUtils.SaveFile));
        Assert.Equal([Active, Locked, Locked], game.ChapterStates);
        Assert.Empty(game.Boxes);
    }

    private static void StartsFromTheBackup(byte[] broken)
    {
        using var game = Prepare();
        game.DataFolder.Write(PathUtils.SaveFile, broken);
        game.DataFolder.Write(SaveFile.Backup, Serializer.Serialize(Save.WithItems(ItemType.Coin, BackupCoins)));

        // Twice, with no save in between: a crash straight after the rescue must not lose the rescued save.
        game.Launch();
        Assert.Matches(@"the save before it\. The unreadable file is kept as save\.json\.unreadable-[-\d]+ in /", SaveFile.Current.TakeNotice());
        game.Launch();
        game.Restart();

        game.ExpectError("save.json cannot be used");
        Assert.Equal((BackupCoins, Active), (game.Count(ItemType.Coin), game.ChapterStates[0]));
        // Three starts have gone by, yet there is one copy only: the broken file is put aside once
        // and not met again.
        Assert.Equal(broken, Assert.Single(KeptFiles(game)));
    }

    private static byte[][] KeptFiles(GameDriver game) =>
        Array.ConvertAll(Directory.GetFiles(game.DataFolder.Root, SaveFile.UnreadablePrefix + "*"), File.ReadAllBytes);
}
