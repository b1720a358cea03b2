using Xunit.Abstractions;

namespace Tests.Proofs;

/// <summary>The duels of the tournament and the box battle, against a rival scaled from the hero's own stats.</summary>
public sealed class DuelTests(ITestOutputHelper output)
{
    private const int Duels = 12;

    /// <summary>Where the tournament opens, and with it the first duels of most players.</summary>
    private const int Level = 6;

    [Fact]
    public void The_rival_beats_a_hero_who_never_gets_out_of_his_way_in_one_duel_of_four_or_more_and_loses_to_one_who_does()
    {
        var careless = Enumerable.Range(0, Duels).Count(round => Fight(round, dodges: false));
        var careful = Enumerable.Range(0, Duels).Count(round => Fight(round, dodges: true));

        Assert.InRange(careless, 0, Duels * 3 / 4);
        Assert.InRange(careful, Duels - 2, Duels);
    }

    /// <summary>A tournament fight on even rounds and a box fight on odd ones, each against a newly made rival.</summary>
    private bool Fight(int round, bool dodges)
    {
        var talents = (uint)(1 + 2 * (Level - 1) / 6);
        var save = Saves.TutorialSkipped.AtLevel(Level).InGearOf(tierLevel: 5, Rarity.Uncommon).With(save =>
            save.Talents = [.. Enumerable.Range(1, 6).Select(id => new TalentPair { Id = id, Level = talents })]);
        using var game = new GameDriver(GameDriver.EmptyScene, host => host with { Seed = round });

        // The rival is drawn from the game's own stream, which the clock seeds.
        game.Clock.Advance(round * 3607);
        game.WriteSave(save);
        game.Launch();
        game.Pilot.Dodges = dodges;
        if (round % 2 == 0)
        {
            game.StartTournamentFight();
        }
        else
        {
            game.StartBoxFight();
        }

        var (hero, rival) = (game.Get<BattleModel>().PlayerTeam.Units[0], game.Get<CombatListener>().CurrentWave.Units[0]);
        var isWon = game.Pilot.FightToTheEnd();
        output.WriteLine(
            $"{(dodges ? "careful" : "careless")} hero, might {hero.Might} against {rival.Might}: "
            + $"{(isWon ? "won" : "lost")} with {100 * hero.Health.Value / hero.HealthPoints}% health left");
        return isWon;
    }
}
