/*
 * Checks the counters of the top bar, the experience and energy texts, the player's name and
 * settings, and the loop of the menu tune. Most tests put a value in the save or change it in the
 * running game, let some game time pass so that counting animations can finish, and read the
 * labels back. Names are followed from typing through submitting to the saved document and the
 * label on the main menu. The tune needs no game: its rendered samples are measured directly.
 */
using Game;
using Game.Service;
using Game.UI;
using Game.Utils;
using Game.View;
using Platform.Sound;
using Platform.Widgets;

namespace Tests.Menu;

public sealed class TopBarAndSettingsTests
{
    [Fact]
    public void Counters_start_at_their_values_and_count_up_to_a_reward()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Coin, 1250));
        var coins = game.Get<Items>().GetItem(ItemType.Coin);
        game.Seconds(1);
        Assert.Equal(["1,250"], game.Texts(MenuNames.Main.CoinsButton));

        coins.Count.Value += 100;
        game.Seconds(0.3);
        // Raising Count alone does not move the label; it starts counting only once CountView is
        // refreshed.
        Assert.Equal(["1,250"], game.Texts(MenuNames.Main.CoinsButton));

        coins.CountView.RefreshValue();
        game.Seconds(0.3);
        // The bounds are compared as text, which works because the numbers between them have the
        // same length and form.
        Assert.InRange(game.Texts(MenuNames.Main.CoinsButton)[0], "1,251", "1,349");

        // 1,250 + 100 - 350 = 1,000. The label has to get there from the middle of its count, and
        // without a refresh from the test.
        game.Get<Items>().PayPrice(new ItemPair(ItemType.Coin, 350));
        game.Seconds(1.2);
        Assert.Equal(["1,000"], game.Texts(MenuNames.Main.CoinsButton));
    }

    /// <summary>
    /// Cut to 32 bits, the first value would become 12,344 and read as a low level. The second is
    /// the most a signed 64-bit number holds.
    /// </summary>
    [Theory]
    [InlineData(uint.MaxValue + 12_345UL)]
    [InlineData((ulong)long.MaxValue)]
    public void Experience_past_the_last_level_reads_as_a_full_level_and_never_wraps(ulong experience)
    {
        using var game = GameDriver.Start(Saves.Veteran.With(save => save.HeroExp = experience));
        var hero = game.Get<HeroProgress>();
        game.Seconds(1.2);

        var full = $"{hero.XpToNextLevel.Value}/{hero.XpToNextLevel.Value}";
        // The level stops at the number of HeroLevelStatic entries, however much experience there
        // is.
        Assert.Equal(Statics.GetAll<HeroLevelStatic>().Length, hero.Level.Value);
        Assert.Equal([full], game.Texts(MenuNames.Main.ExperienceText));

        hero.AddXp(ulong.MaxValue);
        game.Seconds(1.2);
        // The sum has to stop at the largest value; an addition that wrapped would end one below
        // the old experience.
        Assert.Equal(ulong.MaxValue, hero.Xp.Value);
        Assert.Equal([full], game.Texts(MenuNames.Main.ExperienceText));
    }

    /// <summary>
    /// The rows run from nothing at all to the largest uint in each counter, with the extremes also
    /// mixed so that one wide counter stands beside narrower ones.
    /// </summary>
    [Theory]
    [InlineData(0u, 0u, 0u)]
    [InlineData(999_999_999u, 1_234_567u, 20u)]
    [InlineData(uint.MaxValue, 5000u, uint.MaxValue)]
    [InlineData(200u, uint.MaxValue, 19u)]
    [InlineData(uint.MaxValue, uint.MaxValue, uint.MaxValue)]
    public void Every_count_up_to_the_most_a_save_holds_is_shown_whole_in_readable_type_beside_a_whole_top_bar(uint keys, uint coins, uint energy)
    {
        // Past the last level the experience reads as its widest, a full level of four figures.
        using var game = GameDriver.Start(Saves.Veteran.WithItems(ItemType.Key, keys).WithItems(ItemType.Coin, coins)
            .WithItems(ItemType.CampaignEnergy, energy).WithItems(ItemType.TournamentEnergy, energy)
            .With(save => save.HeroExp = ulong.MaxValue));
        game.Seconds(1.2);
        AssertWhole(MenuNames.Main.KeysButton, StringUtils.CoinFormat(keys));
        AssertWhole(MenuNames.Main.CoinsButton, StringUtils.CoinFormat(coins));
        // Energy is compared with the count the game holds, not with the argument, and the slash
        // stands before the maximum that follows it.
        AssertWhole(MenuNames.Main.CampaignEnergyButton, $"{StringUtils.CoinFormat(game.Count(ItemType.CampaignEnergy))} /");
        AssertWhole(MenuNames.Main.DungeonEnergyButton, $"{StringUtils.CoinFormat(game.Count(ItemType.TournamentEnergy))} /");
        // A label may shrink to fit, but not below the smallest readable size, and it may not lose
        // characters. Hidden and empty labels are passed over.
        Assert.All(Scenes.Find<ProgressView>()!.Object.FindAllBelow<Label>().Where(label => label.Object.IsLive && label.Text.Length > 0),
            label => Assert.True(!label.IsCutOff && label.FittedSize >= TextStyles.Smallest,
                $"the top bar draws \"{label.Text}\" at {label.FittedSize} px{(label.IsCutOff ? ", cut" : "")}"));

        game.Tap(MenuNames.Shop.OpenButton);
        game.Seconds(1);
        AssertWhole(MenuNames.Shop.Keys, StringUtils.CoinFormat(keys));
        AssertWhole(MenuNames.Shop.Coins, StringUtils.CoinFormat(coins));
        // The title shares the shop with the widest counters and must not be cut by them.
        Assert.DoesNotContain(Canvas.CutOffLabels(), label => label.Text == "SHOP");

        void AssertWhole(string name, string start)
        {
            // The name may belong to the label itself or to an object that holds it. A failed cast
            // gives null, which OfType drops, and the first label with any text is taken.
            var count = game.Find(name).Object.FindAllBelow<Label>().Prepend(game.Find(name) as Label).OfType<Label>()
                .First(label => label.Text.Length > 0);
            Assert.StartsWith(start, count.Text, StringComparison.Ordinal);
            Assert.False(count.IsCutOff, $"{name} cuts \"{count.Text}\"");
            Assert.True(count.FittedSize >= TextStyles.Smallest, $"{name} is drawn at {count.FittedSize} px");
        }
    }

    [Fact]
    public void An_energy_shows_its_countdown_only_while_it_is_not_full()
    {
        using var game = GameDriver.Start(Saves.TutorialSkipped);
        game.Seconds(2);
        Assert.Equal(["20 /20"], game.Texts(MenuNames.Main.CampaignEnergyButton));

        game.Get<Items>().PayPrice(new ItemPair(ItemType.CampaignEnergy, 5));
        game.Seconds(1.5);
        // The pattern allows a countdown under ten minutes. Five points at that rate take less
        // than fifty minutes, so the three hours away below are enough to fill up again.
        Assert.Matches(@"^15 /20 0\d:\d\d$", string.Join(' ', game.Texts(MenuNames.Main.CampaignEnergyButton)));

        game.Suspend(TimeSpan.FromHours(3));
        game.Seconds(3);
        Assert.Equal(["20 /20"], game.Texts(MenuNames.Main.CampaignEnergyButton));
    }

    /// <summary>
    /// The time away is a number of whole recovery periods plus some seconds into the next. Were a
    /// period 300 seconds, the row 2 and 30 would mean 630 seconds away, shown as 2 points with
    /// 04:30 left.
    /// </summary>
    [Theory]
    [InlineData(0u, 30)]
    [InlineData(2u, 30)]
    [InlineData(5u, 0)]
    public void The_first_countdown_shown_after_a_start_already_counts_the_time_away(uint periods, int into)
    {
        // Made without starting, because the save is dated by this game's clock and the frame
        // handler must be attached before the launch.
        using var game = new GameDriver();
        var cooldown = (int)Saves.PackagedDesign.ItemsSettings.CampaignTimerSettings.RecoverTime;
        var since = (int)periods * cooldown + into;
        game.WriteSave(Saves.Veteran.WithItems(ItemType.CampaignEnergy, 0)
            .With(save => save.LastCampaignFreeTimer = (int)game.Clock.Now.ToUnixTimeSeconds() - since));
        var shown = new List<string>();
        game.FramePassed += () =>
        {
            // Keeps the text of the first frame in which the counter is visible; a wrong value
            // corrected a frame later would still be caught.
            if (shown.Count == 0 && Scenes.IsLoaded(SceneNames.MainMenu) && game.IsShown(MenuNames.Main.CampaignEnergyButton))
            {
                shown.Add(string.Join(' ', game.Texts(MenuNames.Main.CampaignEnergyButton)));
            }
        };

        game.Launch();

        var left = StringUtils.MinutesSecondsFormat(cooldown - into);
        // Assert.Single also fails if the counter was never seen during the launch.
        Assert.Matches($"^{periods} /\\d+ {left}$", Assert.Single(shown));
    }

    [Theory]
    [InlineData("en", "user ")]
    [InlineData("pt", "usuário ")]
    public void A_new_player_is_named_in_his_language(string language, string prefix)
    {
        using var game = GameDriver.Start(adjust: host => host with { Language = language });

        Assert.StartsWith(prefix, game.Get<SharedSettings>().UserName.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void The_switches_act_at_once_and_a_name_only_when_it_is_submitted()
    {
        using var game = GameDriver.Start(Saves.Veteran.With(save => save.UserName = "Ada"));

        Array.ForEach([UINames.SettingsButton, MenuNames.Popups.MusicToggle, MenuNames.Popups.NameInput], game.Tap);
        Assert.False(game.Get<LocalSettings>().MusicEnabled.Value);
        game.Type(" the Bold");
        // Closes the window without submitting and opens it again, so the typed addition has to be
        // gone from the field.
        Array.ForEach([$"{MenuNames.Popups.Settings}/{UINames.CloseButton}", UINames.SettingsButton], game.Tap);
        game.Seconds(0.5);
        Assert.Equal(["Ada"], game.Texts(MenuNames.Popups.NameInput));
        game.Restart();

        var settings = game.Get<LocalSettings>();
        // Read after a restart: the music stays off, and the sound switch was not touched along
        // with it.
        Assert.Equal((true, false), (settings.SoundEnabled.Value, settings.MusicEnabled.Value));
        Assert.Equal("Ada", game.Get<SharedSettings>().UserName.Value);
    }

    /// <summary>
    /// The rows cover a name cut from 30 letters to 20, quotes, braces and markup kept as typed,
    /// spaces trimmed from the end, and control characters dropped before an emoji that must stay
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("\"}]{0}\\<b>%s", "\"}]{0}\\<b>%s")]
    [InlineData("ção Ёж 騎士   ", "ção Ёж 騎士")]
    [InlineData("\n\t\0🙂b", "🙂b")]
    public void Any_typed_name_is_saved_as_one_short_line_and_moves_nothing(string typed, string name)
    {
        using var game = GameDriver.Start(Saves.Veteran.With(save => save.UserName = "A"));
        // Measured beside a one-letter name, then compared after the new name is drawn to show
        // that nothing has moved.
        var keys = game.Find(MenuNames.Main.KeysButton).ScreenRect;

        Array.ForEach([UINames.SettingsButton, MenuNames.Popups.NameInput], game.Tap);
        game.Type(typed);
        game.Tap(MenuNames.Popups.SubmitButton);
        // Launching again makes the label show the name from the save and not what was left in
        // memory.
        game.Launch();

        var shown = (Label)game.Find(MenuNames.Main.NameText);
        Assert.Equal(name, shown.Text);
        Assert.True(shown.FittedSize >= TextStyles.Smallest, $"{name} is drawn at {shown.FittedSize} px");
        Assert.Equal(keys, game.Find(MenuNames.Main.KeysButton).ScreenRect);
        Assert.True(game.Find(MenuNames.Main.NameText).ScreenRect.Max.X <= keys.X);
    }

    [Fact]
    public void A_tap_on_the_name_selects_it_to_be_typed_over_and_the_next_puts_the_caret_where_it_lands()
    {
        using var game = GameDriver.Start(Saves.Veteran.With(save => save.UserName = "user 2953"));
        Array.ForEach([UINames.SettingsButton, MenuNames.Popups.NameInput], game.Tap);
        var field = game.Find(MenuNames.Popups.NameInput).ScreenRect;

        // Replaces the old name entirely, since the first tap selected it.
        game.Type("Maud");
        Assert.Equal(["Maud"], game.Texts(MenuNames.Popups.NameInput));
        Assert.True(game.IsShown($"{MenuNames.Popups.NameInput}/{TextInput.CaretName}"));
        Assert.True(game.Find($"{MenuNames.Popups.NameInput}/{TextInput.CaretName}").ScreenRect.X > field.Center.X, "the caret stands after the last letter");

        // A second tap near the left edge drops the selection and puts the caret before the M.
        game.Tap(new Vector2(field.X + 12, field.Center.Y));
        Assert.True(game.Find($"{MenuNames.Popups.NameInput}/{TextInput.CaretName}").ScreenRect.X < field.Center.X, "the caret stands before the first letter");
        game.Type("Sir  ");
        // Takes back one of the two spaces, which leaves "Sir " in front of "Maud".
        game.PressKey(Key.Backspace);
        game.Tap(MenuNames.Popups.SubmitButton);

        Assert.Equal("Sir Maud", game.SavedDocument.UserName);
    }

    [Fact]
    public void A_saved_name_is_cut_to_one_short_line_and_a_blank_one_is_refused()
    {
        using var game = GameDriver.Start(Saves.Veteran.With(save => save.UserName = "\nSir\u2028" + new string('x', 5000)));
        // Twenty characters in all: the leading line break is dropped, the line separator turns
        // into a space, and 16 of the 5000 letters remain.
        var name = "Sir " + new string('x', 16);

        Array.ForEach([UINames.SettingsButton, MenuNames.Popups.NameInput], game.Tap);
        Assert.Equal([name], game.Texts(MenuNames.Popups.NameInput));
        // One press for each character empties the field whether or not the tap selected the text.
        for (var i = 0; i < name.Length; i++)
        {
            game.PressKey(Key.Backspace);
        }

        game.Type("  ");
        game.PressKey(Key.Enter);

        game.ExpectError("name is empty");
        // The blank entry is refused, so the shortened name stays in the save.
        Assert.Equal(name, game.SavedDocument.UserName);
    }

    [Fact]
    public void The_tune_is_as_loud_across_its_seam_as_within_and_does_not_click_there()
    {
        // The samples of the channels are interleaved, so each Channels-th one from index 0
        // belongs to the left side.
        var left = MenuTune.Music.Clip!.Render().Where((_, index) => index % Mixer.Channels == 0).ToArray();
        var tenth = Mixer.SampleRate / 10;
        // Pairs each sample of the last tenth of a second with the one after it; Zip stops at the
        // shorter sequence. Samples 0.1, 0.3 and 0.2 would give steps of 0.2 and 0.1, so 0.2 is
        // the largest.
        var largestStep = left[^tenth..].Zip(left[^(tenth - 1)..], (from, to) => MathF.Abs(to - from)).Max();

        // When the tune loops, the last sample is followed by the first; a jump far above the
        // usual step would be heard as a click.
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, 2 * largestStep);
        // The mean level of the last tenth may lie between a fifth and twice that of the whole
        // tune, which rules out both a fade to silence and a burst.
        Assert.InRange(left[^tenth..].Average(MathF.Abs) / left.Average(MathF.Abs), 0.2f, 2);
    }
}
