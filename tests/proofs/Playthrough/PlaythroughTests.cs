/*
 * Plays the shipped data with an Adventurer and holds the outcome to limits on tries, fight length
 * and progress. One test walks the whole road; the other two pin single chapters, one that must be
 * lost in starting equipment and one that must be won without dodging. Each game is driven by taps
 * through Conquer, and the attempts it records supply the figures.
 */
using Xunit.Abstractions;

namespace Tests.Proofs;

/// <summary>The difficulty curve of the shipped data. To survey it on other seeds, add them to the theory.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private const int MostTries = 5;
    /// <summary>
    /// In seconds of the game's clock, for won fights only.
    /// </summary>
    private const int ShortestFight = 60;
    private const int LongestFight = 180;

    [Theory]
    [InlineData(1)]
    public void A_new_player_wins_every_level_in_a_few_tries_without_a_purchase(int seed)
    {
        using var game = GameDriver.Start(adjust: host => host with { Seed = seed });
        var player = new Adventurer(game);
        var road = Adventurer.Road();

        // TakeWhile stops at the first level not won within the tries, and ToList is what makes
        // the play happen here.
        var won = road.TakeWhile(stage => player.Conquer(stage, MostTries)).ToList();
        player.GoHome();
        output.WriteLine(Attempt.Header);
        player.Attempts.ForEach(attempt => output.WriteLine($"{attempt}"));
        game.Restart();

        Assert.Equal(road, won);
        // The last chapter and the last floor; the pair has to follow the shipped data when levels
        // are added.
        Assert.Equal((20, 15), (game.SavedDocument.LastCampaignPointId, game.SavedDocument.LastDungeonPointId));
        Assert.True(player.Attempts[0].IsWon);
        Assert.All(
            player.Attempts.Where(attempt => attempt.IsWon),
            attempt => Assert.InRange(attempt.Seconds, ShortestFight, LongestFight));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Executing") && line.Contains("Payment"));
    }

    [Fact]
    public void The_starting_equipment_cannot_win_chapter_ten()
    {
        const int Level = 12;
        // MostTries serves here as the number of seeds, 0 to 4, each with a new game and a single
        // try.
        for (var seed = 0; seed < MostTries; seed++)
        {
            // The level and the talents that a player has by then, so that only the equipment is behind.
            var save = Saves.TutorialSkipped.AtLevel(Level).WithChaptersWon(9).WithItems(ItemType.TalentPoint, 2 * (Level - 1));
            using var game = GameDriver.Start(save, adjust: host => host with { Seed = seed });
            var player = new Adventurer(game);

            // Conquer still spends the 2 * 11 = 22 talent points; only the dressing is left out.
            var isWon = player.Conquer(Stage.Chapter(10), mostTries: 1, dresses: false);

            output.WriteLine($"{player.Attempts[0]}");
            Assert.False(isWon);
        }
    }

    [Fact]
    public void The_first_chapter_is_won_without_ever_dodging()
    {
        using var game = GameDriver.Start();
        game.Pilot.Dodges = false;

        Assert.True(new Adventurer(game).Conquer(Stage.Chapter(1), mostTries: 1));
    }
}
