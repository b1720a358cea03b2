/*
 * Drives the game with seeded random gestures and demands that it neither fails nor leaves an
 * expected window or event unvisited. The first test plays consecutive seeds that add to one
 * shared Coverage, then looks up each required name in it. The second plays one seed twice and
 * compares the reports. Both go through Play, which builds a RandomPlayer on the save that the
 * seed selects and wraps a failure with what is needed to repeat it.
 */
using Core.Command;
using Game;
using Game.Battle;
using Game.Inventory;
using Game.View;
using Xunit.Abstractions;

namespace Tests.Proofs;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>Names the seed of the first round, to repeat a failure or to search further.</summary>
    private const string SeedSetting = "QUORVEX_RANDOM_SEED";

    private const int Rounds = 10;
    private const int GesturesInRound = 10_000;

    /// <summary>
    /// Each text must match what RandomPlayer notes, letter for letter: a command name as it
    /// follows "Executing " in the log, a whole fight_complete report, or an act passed to Did.
    /// </summary>
    private static readonly string[] MustHappen =
    [
        nameof(FinishCampaignPointCommand), nameof(FinishDungeonBattleCommand),
        nameof(FinishTournamentBattleCommand), nameof(FinishBattleForBoxCommand), nameof(ConfirmPaymentCommand),
        "fight_complete reason=hp_off result=win", "fight_complete reason=hp_off result=lose",
        nameof(OpenBoxCommand), nameof(PutOnEquipmentCommand), nameof(SellEquipmentCommand), nameof(UpgradeTalentCommand),
        nameof(GiveDailyRewardCommand), "clock forward", "clock back", "minimised", "way home",
        "closed in the menu", "closed in a fight", "closed after a fight", "crashed",
    ];

    [Fact]
    public void A_hundred_thousand_random_gestures_break_nothing_and_reach_every_window()
    {
        var firstSeed = int.Parse(Environment.GetEnvironmentVariable(SeedSetting) ?? "0");
        var coverage = new Coverage();

        Assert.All(Enumerable.Range(firstSeed, Rounds), seed => Play(seed, GesturesInRound, coverage));

        output.WriteLine(coverage.ToString());
        var windows = new[] { typeof(MainMenu), typeof(BattleScreen) }
            .SelectMany(room => room.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Window)) && type.IsSealed)
            .Where(type => type != typeof(LastEquipmentWindow)) // The shelves hide the items that it is about.
            .Select(type => type.Name);
        Assert.All(windows.Concat(MustHappen), what => Assert.True(coverage[what] > 0, $"Random play never came to {what}"));
    }

    [Fact]
    public void A_seed_plays_the_same_game_every_time() => Assert.Equal(Play(1, 1500, new()), Play(1, 1500, new()));

    private static List<string> Play(int seed, int gestures, Coverage coverage)
    {
        using var player = new RandomPlayer(seed, StartingSave(seed), coverage);
        try
        {
            player.Play(gestures);
            return player.Reports;
        }
        catch (Exception failure)
        {
            // The seed named here, put into the setting, makes the failing round the first one.
            throw new InvalidOperationException($"With {SeedSetting}={seed}: {failure}\nIt came after:\n{player.Situation}");
        }
    }

    /// <summary>
    /// Ten consecutive seeds from 0 upwards give each save two rounds: seeds 2 and 7 both leave
    /// remainder 2, the legendary gear with 20 keys. The last arm takes remainder 4 and also the
    /// negative remainders of negative seeds.
    /// </summary>
    private static DynamicData StartingSave(int seed) => (seed % 5) switch
    {
        0 => Saves.NewPlayer,
        1 => Saves.Veteran.WithChaptersWon(4).WithBoxes(1, 6, 7, 6),
        2 => Saves.NewPlayer.InGearOf(1, Rarity.Legendary).WithItems(ItemType.Key, 20),
        3 => Saves.Veteran.AtLevel(30).WithChaptersWon(19).WithFloorsDone(14).InGearOf(30, Rarity.Legendary)
            .WithSpares([.. Enumerable.Range(1001, 5), .. Enumerable.Range(1011, 7)]),
        _ => Saves.Veteran.WithChaptersWon(12).WithFloorsDone(9).WithBoxes(6).WithSpares()
            .WithItems(ItemType.Coin, 0).WithItems(ItemType.Key, 0).WithItems(ItemType.CampaignEnergy, 0),
    };
}
