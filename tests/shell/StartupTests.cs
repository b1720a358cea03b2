/*
 * Follows the game from launch to its first scene, in good and in bad conditions. It checks the
 * order of the first start, the binding of commands, the choice of language and what happens when
 * packaged files are broken or missing or the clock lies outside the dates a save can hold.
 * LaunchWith prepares the cases with altered packaged data, and Runtime.Exit tells whether a start
 * was ended and with what message. Several tests stop the game before they look at the save,
 * because closing may write it too.
 */
using System.Globalization;
using Core.Command;
using Game.Command;
using Game.Saving;
using Game.Service;
using static Core.Model.LevelState;
using static Tests.Shell.Fixture;

namespace Tests.Shell;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_runs_in_order_and_writes_a_save_that_the_second_start_reads()
    {
        using var game = GameDriver.Start();
        game.WaitUntil(() => game.DataFolder.Exists(PathUtils.SaveFile));

        string[] order =
        [
            "Executing LoadGameCommand", "Executing LoadTranslationCommand", "Executing LoadDynamicDataCommand",
            "Save not found use defaults", "Save is found", "Executing ApplyDynamicDataCommand", "Executing LoadSceneCommand",
            "Executing PostLoadCommand", "Executing RewriteDynamicCommand", "Executing UpdateDynamicDataCommand",
        ];
        // Other log lines are filtered out, but a listed line that came twice or in another place
        // would make the test fail.
        Assert.Equal(order, game.Lines.Where(order.Contains));
        Assert.Equal("af_login", game.Reports[0]);

        var (name, firstSession) = (game.SavedDocument.UserName, game.SavedDocument.FirstSessionTs);
        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal((name, firstSession), (game.Get<SharedSettings>().UserName.Value, game.Get<Notifications>().FirstSessionTs));
        // The log covers both starts, so a single such line means that the second one found its
        // save.
        Assert.Single(game.Lines, "Save not found use defaults");
    }

    [Fact]
    public void Every_command_class_is_bound()
    {
        using var game = Start();
        // One command from each assembly is enough to reach all the types in it.
        var commands = new[] { typeof(LoadGameCommand), typeof(StartAndClaimPaymentCommand) }
            .SelectMany(command => command.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(BaseCommand)) && !type.IsAbstract)
            .ToArray();

        foreach (var command in commands)
        {
            // The three numbers are there to be refused: a bound command complains about the count
            // of its arguments instead of running.
            game.Controller.Execute(command.Name, 1, 2, 3);
        }

        game.ExpectError("wrong args count");
        // Goes up with each new command class, and also guards against a search that finds
        // nothing.
        Assert.Equal(53, commands.Length);
    }

    [Theory]
    [InlineData("pt", "Espada")]
    [InlineData("ru", "Sword")]
    public void Only_a_Portuguese_system_gets_another_language(string language, string expected)
    {
        using var game = GameDriver.Start(null, GameDriver.EmptyScene, host => OnFixture(host) with { Language = language });

        Assert.Equal(expected, Translation.Translate("Sword"));
    }

    [Theory]
    [InlineData(PackagedData.Static, null)]
    [InlineData(PackagedData.Static, "{\"Items\": [")]
    [InlineData(PackagedData.Static, "{}")]
    [InlineData(PackagedData.StaticEquipment, null)]
    [InlineData(PackagedData.StaticEquipment, "{}")]
    [InlineData(PackagedData.DefaultSave, "{\"Boxes\": [404]}")]
    [InlineData(PackagedData.Translations, "broken")]
    public void Broken_packaged_data_ends_the_start_with_a_sentence_that_names_the_file(string file, string? text)
    {
        using var game = LaunchWith(file, text);
        game.Frames(10);

        game.ExpectError("");
        Assert.Equal(1, Runtime.Exit?.Code);
        // The spaces require the file name to stand as a word of its own in the sentence.
        Assert.Contains($" {file} ", Runtime.Exit?.Message);
        Assert.True(Scenes.IsLoaded(SceneNames.Startup));

        // Closing is the last chance for a write, so the check for a missing save comes after it.
        Runtime.Stop();
        Assert.False(game.DataFolder.Exists(PathUtils.SaveFile));
    }

    [Theory]
    [InlineData(PackagedData.Translations, "Fail to load translation")]
    [InlineData(PackagedData.DefaultSave, "Default save not found!")]
    public void The_game_starts_without_its_translations_or_its_default_save(string file, string error)
    {
        using var game = LaunchWith(file, text: null);

        // A second start has to cope with the missing file as well.
        game.Restart();

        game.ExpectError(error);
        Assert.Null(Runtime.Exit);
        Assert.Equal((1, Active), (game.Get<HeroProgress>().Level.Value, game.ChapterStates[0]));
    }

    /// <summary>
    /// The first clock is one second past int.MaxValue seconds since 1970, which fall at 03:14:07.
    /// The second is 18:00 UTC on the last day before 1970, and shows that the message names the
    /// time in UTC, not with the offset given.
    /// </summary>
    [Theory]
    [InlineData("2038-01-19T03:14:08Z", "2038-01-19 03:14:08 UTC")]
    [InlineData("1969-12-31T23:00:00+05:00", "1969-12-31 18:00:00 UTC")]
    public void A_clock_beyond_the_saves_dates_ends_the_start_with_a_sentence_that_names_it_and_touches_no_save(
        string clock, string named)
    {
        using var game = Prepare();
        game.Clock.Shift(DateTimeOffset.Parse(clock, CultureInfo.InvariantCulture) - game.Clock.Now);
        game.WriteSave(Save.WithChaptersDone(2));
        var saved = game.DataFolder.Read(PathUtils.SaveFile);

        game.Launch();
        Runtime.Stop();

        Assert.Equal(1, Runtime.Exit?.Code);
        Assert.Contains($"the computer's clock says {named}, ", Runtime.Exit?.Message);
        Assert.Equal(saved, game.DataFolder.Read(PathUtils.SaveFile));
        // The pattern also matches backups, drafts and files put aside, so the save must be the
        // only one of them.
        Assert.Single(Directory.GetFiles(game.DataFolder.Root, PathUtils.SaveFile + "*"));
    }

    [Fact]
    public void A_game_that_runs_past_the_last_second_a_save_can_hold_stamps_that_second()
    {
        using var game = Prepare();
        // Starts 30 seconds before the limit; the 60 seconds played below carry the clock 30
        // seconds past it.
        game.Clock.Shift(TimeUtils.Latest.AddSeconds(-30) - game.Clock.Now);
        game.Launch();

        game.Seconds(60);
        game.Execute<GiveDailyRewardCommand>();
        Runtime.Stop();

        Assert.Equal(int.MaxValue, game.Get<Timer>().Time.Value);
        Assert.Equal(int.MaxValue, game.SavedDocument.LastDailyRewardTime);
    }

    [Fact]
    public void Only_the_loaded_scenes_entry_point_is_called_and_a_screen_must_have_one()
    {
        using var game = Start();
        var entryPoint = new CountingEntryPoint();
        // The entry point has to be called although its object is inactive.
        entryPoint.Object.Active = false;
        Scenes.Register("Screen", scene => scene.Add(entryPoint));
        Scenes.Register("Scenery", _ => { });

        Scenes.Load("Screen");
        Scenes.LoadAdditive("Scenery");
        game.Frames();
        // Adding a scene without an entry point is no error. This is checked before the same scene
        // is loaded as the main one, where it is.
        game.ThrowIfAnyError();
        Assert.Equal(1, entryPoint.Loads);

        Scenes.Load("Scenery");
        game.Frames();
        game.ExpectError("Loaded scene without entry point");
    }

    /// <summary>Launches on a copy of the packaged data in which one file is replaced, or missing.</summary>
    private static GameDriver LaunchWith(string file, string? text)
    {
        var game = new GameDriver(
            GameDriver.EmptyScene, host => host with { ContentFolder = Path.Join(host.DataFolder, "content") });
        // The names and contents come from the real packaged folder, while Files.Packaged writes
        // to the copy inside the game's data folder, so the real files stay as they are.
        foreach (var name in Directory.GetFiles(Content.Root).Select(path => Path.GetFileName(path)))
        {
            Files.Packaged.Write(name, Content.Read(name));
        }

        // After the delete, appending creates the file with the given text alone; a null text
        // leaves it missing. The caller has to dispose the game that is returned.
        Files.Packaged.Delete(file);
        if (text is not null)
        {
            Files.Packaged.Append(file, text);
        }

        game.Launch();
        return game;
    }

    private sealed class CountingEntryPoint : SceneEntryPoint
    {
        public int Loads { get; private set; }

        public override void OnLoad(ModelContext modelContext, Controller controller) => Loads++;
    }
}
