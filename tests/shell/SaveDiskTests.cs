/*
 * Checks that a failing disk never costs the player a save. FaultyDisk stands in for the system's
 * disk through the host, and its faults are switched on and off while the game runs; where a fault
 * needs no special disk, a folder is put in the file's place. One test fails the reading at start,
 * one the writing during play, and one leaves half-written drafts behind. The tests compare the
 * files on disk as well as the messages, and restart or launch the game to see what it reads back.
 */
using Core.Command;
using Game.Command;
using Game.Saving;
using Game.Service.Serialize;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class SaveDiskTests
{
    /// <summary>
    /// An amount that is easy to tell apart, so finding it again shows that this save was read and
    /// no fresh one made.
    /// </summary>
    private const uint SavedCoins = 777;

    private static readonly byte[] GoodSave = new JsonSerializer().Serialize(Save.WithItems(ItemType.Coin, SavedCoins));

    public static TheoryData<string, string> Unopenable => new()
    {
        { "permission", "permission denied" },
        { "input/output", "Input/output error" },
        { "folder", "a folder stands in its place" },
    };

    [Theory]
    [MemberData(nameof(Unopenable))]
    public void A_save_that_cannot_be_opened_ends_the_start_with_its_name_and_cause_and_is_left_as_it_is(string fault, string cause)
    {
        var disk = new FaultyDisk();
        // Built but not launched, because the file and its fault must be in place before the game
        // first reads.
        using var game = new GameDriver(GameDriver.EmptyScene, host => OnFixture(host) with { Disk = disk });
        if (fault == "folder")
        {
            Directory.CreateDirectory(game.DataFolder.PathOf(PathUtils.SaveFile));
        }
        else
        {
            game.DataFolder.Write(PathUtils.SaveFile, GoodSave);
            // Only the save itself fails; other files are read as usual. The permission fault
            // carries the system's own message, so the log is searched for "unauthorized" while
            // the exit message must say "permission denied".
            disk.ReadFault = name => name != PathUtils.SaveFile ? null
                : fault == "permission" ? new UnauthorizedAccessException() : new IOException(cause);
        }

        // Names are listed before and after the failed start, so a save that was moved aside or a
        // copy made beside it would show.
        var before = SaveFiles(game);
        game.Launch();
        game.Frames(60);

        game.ExpectError(PathUtils.SaveFile);
        if (fault != "folder")
        {
            // The reading itself says what went wrong too.
            game.ExpectError(fault == "permission" ? "unauthorized" : cause);
        }

        Assert.Equal($"Quorvex cannot open its save {game.DataFolder.PathOf(PathUtils.SaveFile)} ({cause}) and has left it as it is.", Runtime.Exit?.Message);
        Assert.Equal(before, SaveFiles(game));
        Assert.False(SaveFile.Current.IsLoaded);
        if (fault != "folder")
        {
            // The fault is lifted first, since the data folder reads through the same disk and the
            // check itself would fail.
            disk.ReadFault = _ => null;
            Assert.Equal(GoodSave, game.DataFolder.Read(PathUtils.SaveFile));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_that_keeps_failing_loses_nothing_is_told_once_and_goes_through_once_it_can(bool isFull)
    {
        var disk = new FaultyDisk();
        using var game = GameDriver.Start(Save.WithItems(ItemType.Coin, SavedCoins), GameDriver.EmptyScene, host => OnFixture(host) with { Disk = disk });
        // One save while the disk still works gives the contents that the failed writes must not
        // harm.
        game.Execute<RewriteDynamicCommand>();
        var saved = game.DataFolder.Read(PathUtils.SaveFile);
        var backup = game.DataFolder.Read(SaveFile.Backup);
        var obstacle = game.DataFolder.PathOf(PathUtils.SaveFile);
        if (isFull)
        {
            disk.IsFull = true;
        }
        else
        {
            // The other obstacle: a folder under the save's name, which no file can replace until
            // it is deleted.
            File.Delete(obstacle);
            Directory.CreateDirectory(obstacle);
        }

        // A change made after the last good save, so there is something to lose if the later write
        // does not go through.
        game.Execute<SetUserName>("Maud");
        var notices = new List<string?>();
        for (var save = 0; save < 5; save++)
        {
            game.Execute<RewriteDynamicCommand>();
            notices.Add(SaveFile.Current.TakeNotice());
        }

        // Five saves fail, but the log gets one line and the player one notice; the other four
        // calls to TakeNotice return null.
        Assert.Single(game.Lines, line => line.StartsWith("save.json could not be written"));
        game.ExpectError("could not be written");
        Assert.Matches(@"^Your progress is not being saved \(.+\)\. The game keeps trying\.$", notices[0]);
        Assert.All(notices[1..], Assert.Null);
        // The full disk leaves an empty file behind each failed write, so the game has to clear
        // its drafts away itself.
        Assert.Empty(Directory.GetFiles(game.DataFolder.Root, "*.tmp"));
        Assert.Equal(backup, game.DataFolder.Read(SaveFile.Backup));
        if (isFull)
        {
            Assert.Equal(saved, game.DataFolder.Read(PathUtils.SaveFile));
            disk.IsFull = false;
        }
        else
        {
            Directory.Delete(obstacle);
        }

        // With the obstacle gone, the next ordinary save must succeed by itself, and the restart
        // proves that name and coins came from the disk.
        game.Execute<RewriteDynamicCommand>();
        game.Restart();
        Assert.Equal(("Maud", SavedCoins), (game.Get<SharedSettings>().UserName.Value, game.Count(ItemType.Coin)));
        Assert.Contains("save.json is written again", game.Lines);
    }

    [Fact]
    public void The_drafts_that_an_ended_write_left_are_removed_at_the_next_start()
    {
        using var game = Prepare();
        game.DataFolder.Write(PathUtils.SaveFile, GoodSave);
        // Drafts of the save, its backup and an unrelated file, so the cleaning cannot be limited
        // to the save.
        string[] drafts = ["save.json.tmp", "save.json.bak.tmp", "notifications.json.tmp"];
        foreach (var draft in drafts)
        {
            File.WriteAllText(game.DataFolder.PathOf(draft), "{\"half");
        }

        game.Launch();

        Assert.All(drafts, draft => Assert.False(game.DataFolder.Exists(draft)));
        Assert.Equal(SavedCoins, game.Count(ItemType.Coin));
    }

    /// <summary>
    /// Lists folders as well as files, which the case with a folder in the save's place needs, and
    /// any name that begins with the save's.
    /// </summary>
    private static string[] SaveFiles(GameDriver game) =>
        Directory.GetFileSystemEntries(game.DataFolder.Root, PathUtils.SaveFile + "*");
}
