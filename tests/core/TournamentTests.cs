/*
 * Follows a tournament from registration through play to its reward. Most tests start from Load,
 * which restores a registered tournament with four bots and a player on 200 points. The time left
 * is an hour less the time since the start and less the saved offset, and from it follow the state
 * and the points that bots show. Ticks then carry the tournament past its end.
 */
using static Tests.Driver.SmallDesign;
using TournamentState = Core.Model.Tournament.TournamentState;

namespace Tests.Core;

public sealed class TournamentTests : CoreTest
{
    private readonly Tournament _tournament;

    public TournamentTests() => _tournament = new Tournament(Dice, Updates);

    private int SecondsLeft => _tournament.FeatureTimer.SecondsLeft.Value;

    [Fact]
    public void Registering_starts_a_shortened_tournament_with_new_bots()
    {
        var reports = Watch(AnalyticsFront.OnEvent);
        // HaveRegistered is left out, so loading ends in NotRegistered. The old 50 points and the
        // quest progress are there to show that registering wipes them.
        _tournament.LoadDynamic(new TournamentDynamic { UserPoints = 50, Quest = new() { QuestNumber = 1, QuestProgress = 1 } });
        Assert.Equal(TournamentState.NotRegistered, _tournament.State.Value);

        _tournament.NeedToAddOffsetToTimer.Value = true;
        _tournament.ReloadTournament();
        // The raised flag shortens the hour by 600 seconds, and ten ticks leave 3600 - 600 - 10 =
        // 2990.
        Tick(10);

        Assert.Equal("tournament_start", Assert.Single(reports).Name);
        Assert.Equal((TournamentState.Action, 2990), (_tournament.State.Value, SecondsLeft));
        Assert.Equal(0, _tournament.TournamentPoints.Value);
        Assert.Equal((1, 0), (_tournament.ActiveQuest.Value.Id, _tournament.QuestProgress.Value));
        Assert.Equal(9, _tournament.TournamentUsers.DistinctBy(bot => bot.Name).Count());
        Assert.All(_tournament.TournamentUsers, bot => Assert.Equal(0, bot.TotalPoints % 10));
    }

    [Fact]
    public void A_saved_tournament_resumes_and_ends_on_time_despite_a_pause()
    {
        Load(startedAgo: 10, offset: 600);
        Assert.Equal(2990, SecondsLeft);

        // The long gap and ten ticks use up all 2990 seconds, yet the state is still Action at
        // zero; it changes on a pass after that.
        PassAfter(2980);
        Tick(10);
        Assert.Equal(TournamentState.Action, _tournament.State.Value);

        Tick(5);
        Assert.Equal((TournamentState.WaitingForReward, 0), (_tournament.State.Value, SecondsLeft));
        // The flag is down after an end seen in play, whereas a tournament found already over on
        // loading has it up, as the next test checks.
        Assert.False(_tournament.NeedToAddOffsetToTimer.Value);
    }

    /// <summary>
    /// In the second case the full hour is not over, but the offset ends the tournament after 3000
    /// seconds, 500 before now.
    /// </summary>
    [Theory]
    [InlineData(2 * Hour, 0)]
    [InlineData(Hour - 100, 600)]
    public void A_tournament_that_ended_while_closed_ranks_the_player_against_the_final_scores(int startedAgo, int offset)
    {
        Load(startedAgo, offset);
        Assert.Equal(TournamentState.WaitingForReward, _tournament.State.Value);

        Tick(5);

        // Places count from zero: only the bot with 300 is ahead of the player's 200, and the two
        // bots with equal points do not push the player down.
        Assert.Equal((0, 1), (SecondsLeft, _tournament.GetPlayerTournamentPlace()));
        Assert.Equal([CoinBox], Ids(_tournament.GetTournamentReward(1)));
        Assert.True(_tournament.NeedToAddOffsetToTimer.Value);
    }

    /// <summary>
    /// Three quarters of 500 is 375, shown as 370 because points move in steps of ten. A start in
    /// the future shows 0, not a negative share.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(Hour * 3 / 4, 370)]
    [InlineData(Hour, 500)]
    [InlineData(-Hour, 0)]
    public void A_bot_shows_its_share_of_the_total_in_whole_losses(int startedAgo, int expected)
    {
        Load(startedAgo, offset: 0);

        Assert.Equal(expected, _tournament.GetCurrentUserPoints(new TournamentUser { TotalPoints = 500 }));
    }

    [Fact]
    public void Quests_count_wins_and_come_round_again()
    {
        Load(startedAgo: 10, offset: 0);

        Assert.Equal((1, 0), (_tournament.GetNextQuestProgress(true), _tournament.GetNextQuestProgress(false)));
        // Each call moves on to the following quest, so the three calls in a row must run in this
        // order: from quest 1 to 2, then 3, then back to 1.
        Assert.Equal([2, 3, 1], Ids([_tournament.GetNewQuest(), _tournament.GetNewQuest(), _tournament.GetNewQuest()]));
    }

    private void Load(int startedAgo, int offset) => _tournament.LoadDynamic(new TournamentDynamic
    {
        HaveRegistered = true,
        StartTime = Now - startedAgo,
        TimeOffset = offset,
        UserPoints = 200,
        Users = [.. new[] { 300, 200, 200, 100 }.Select(total => new TournamentUser { TotalPoints = total })],
    });
}
