using Xunit.Abstractions;

namespace Tests.Proofs;

/// <summary>
/// The first hour of the shipped data from a new save: the tutorial, the first chapters and floors, and the first duels as
/// soon as they open. Each mode should meet a newcomer at about his own strength, and none should be won by tapping alone.
/// </summary>
public sealed class FirstHourTests(ITestOutputHelper output)
{
    private const int MostTries = 3;
    private const int LastChapter = 6;
    private const int LastFloor = 3;
    private const int DuelsOfEachMode = 4;

    [Fact]
    public void A_novice_wins_every_level_in_three_tries_and_half_of_his_first_duels()
    {
        using var game = GameDriver.Start(adjust: host => host with { Seed = 1 });
        game.Pilot.Habits = Habits.Novice;
        var player = new Adventurer(game);

        var won = Play(player);

        Assert.Equal(Road(), won);
        var duels = player.Attempts.FindAll(attempt => attempt.Stage.IsDuel);
        Assert.Equal(2 * DuelsOfEachMode, duels.Count);
        Assert.InRange(duels.Count(attempt => attempt.IsWon), DuelsOfEachMode, duels.Count);
    }

    [Fact]
    public void A_player_who_never_gets_out_of_the_way_loses_fights_of_the_first_hour()
    {
        using var game = GameDriver.Start(adjust: host => host with { Seed = 1 });
        game.Pilot.Dodges = false;
        var player = new Adventurer(game);

        Play(player);

        Assert.Contains(player.Attempts, attempt => !attempt.IsWon);
    }

    /// <summary>The chapters and the floors of the first hour, in the order of the whole game's road.</summary>
    private static List<Stage> Road() =>
        [.. Adventurer.Road().Where(stage => stage.Number <= (stage.IsFloor ? LastFloor : LastChapter))];

    /// <summary>
    /// Takes each level in three tries at most, and fights the duels once they open; a mode whose level he could not win
    /// is closed to him. Returns the levels won.
    /// </summary>
    private List<Stage> Play(Adventurer player)
    {
        var (won, lost) = (new List<Stage>(), new HashSet<Mode>());
        var opensDuels = Statics.Get<LevelRequirementStatic>((int)LevelRequirementEnum.Tournament).Level;
        foreach (var stage in Road().Where(stage => !lost.Contains(stage.Mode)))
        {
            if (player.Conquer(stage, MostTries))
            {
                won.Add(stage);
            }
            else
            {
                lost.Add(stage.Mode);
            }

            player.GoHome();
            if (!player.Attempts.Exists(attempt => attempt.Stage.IsDuel) && player.Level >= opensDuels)
            {
                for (var number = 1; number <= DuelsOfEachMode; number++)
                {
                    player.Conquer(new Stage(Mode.Tournament, number), mostTries: 1);
                    player.Conquer(new Stage(Mode.BoxBattle, number), mostTries: 1);
                }
            }
        }

        player.GoHome();
        output.WriteLine(Attempt.Header);
        player.Attempts.ForEach(attempt => output.WriteLine($"{attempt}"));
        return won;
    }
}
