/*
 * Tests the battle rules without scenes: victory and turns, replays, waves and their rewards,
 * ladders, perk offers, combo cooldowns and the semaphore. Units are made by the helpers at the
 * end, and waves are driven by dispatching OnDeath directly instead of dealing damage. Design,
 * Dice, Watch and AssertFails are taken from outside this class.
 */
namespace Tests.Core;

public sealed class BattleTests : CoreTest
{
    /// <summary>
    /// Each wave made by NewWave pays into this holder. xUnit builds a new instance for each test
    /// case, so it starts empty.
    /// </summary>
    private readonly RewardHolder _holder = new();

    /// <summary>
    /// In the second case both teams are dead; the heroes come first in the battle's list, so they
    /// lose. One living enemy out of two keeps its team in the fight, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0 }, "Hero team")]
    [InlineData(0, new[] { 0, 0 }, "Enemy team")]
    [InlineData(0, new[] { 0, 1 }, "Enemy team")]
    [InlineData(1, new[] { 0, 1 }, null)]
    public void The_first_team_without_a_living_unit_loses(int heroHealth, int[] enemyHealth, string? winner)
    {
        var heroes = TeamOf("Hero team", heroHealth);
        var battle = new BattleModel([heroes, TeamOf("Enemy team", enemyHealth)], heroes, EquipmentBag.Empty, Dice, null);

        battle.CheckVictory();

        Assert.Equal(winner, battle.Winner.Value?.TeamName);
        Assert.Equal(winner is null ? BattleStatus.InProgress : BattleStatus.Finished, battle.BattleStatus.Value);
        Assert.Equal(winner == "Hero team", battle.IsPlayerWin());
    }

    [Fact]
    public void The_acting_unit_targets_the_other_team()
    {
        var (heroes, enemies) = (TeamOf("Hero team", 1), TeamOf("Enemy team", 1));
        var battle = new BattleModel([heroes, enemies], heroes, EquipmentBag.Empty, Dice, null);

        // Whose turn it is follows from the last unit in the order, so setting that value is
        // enough to switch sides.
        battle.UnitOrder.LastUnit.Value = heroes.Units[0];
        Assert.Equal((true, enemies), (battle.IsPlayerStep(), battle.GetTargetTeam()));

        battle.UnitOrder.LastUnit.Value = enemies.Units[0];
        Assert.Equal((false, heroes), (battle.IsPlayerStep(), battle.GetTargetTeam()));
    }

    [Fact]
    public void A_replay_stays_on_its_last_step()
    {
        // Only the last of the three steps selects skill 2, so five calls to NextStep must neither
        // run past the end nor start again.
        var replay = new BattleReplay(new BattleReplayStatic { Steps = [new(), new(), new(2, SkillResultType.Dodged)] });

        for (var i = 0; i < 5; i++)
        {
            replay.NextStep();
        }

        Assert.Equal(2, replay.ActiveStep.SelectedSkill);
    }

    [Fact]
    public void A_wave_counts_and_pays_each_death_once()
    {
        var wave = NewWave(number: 4, units: 2);
        var (drops, ends) = (Watch(wave.Units[0].OnItemsDropped), Watch(wave.OnWaveEnds));

        // The same death is announced twice and must count once; otherwise this wave of two would
        // end here with one unit left.
        Kill(wave.Units[0], wave.Units[0]);
        Assert.Empty(ends);
        Assert.Equal([new(CampaignRewardItemType.Experience, 2), new(CampaignRewardItemType.Coin, 5)], drops);

        Kill(wave.Units[1], wave.Units[1]);
        Assert.Equal([4], ends);
        // Two deaths at the 12 experience and 5 coins set in NewWave make 24 and 10; paying the
        // repeats too would give 48 and 20.
        Assert.Equal((24u, 10u), (_holder.GetExperienceReward(), _holder.GetCoins()));
    }

    /// <summary>
    /// At 100 percent the cap of 5 decides the number exactly. At 25 percent, 400 units give about
    /// 100 chests, so a margin of 25 either way is allowed for chance and the cap of 400 never
    /// binds.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0)]
    [InlineData(100, 5, 5, 5)]
    [InlineData(25, 400, 75, 125)]
    public void Chests_drop_by_their_percentage_up_to_the_cap_after_the_guaranteed_one(
        float percent, int cap, int least, int most)
    {
        var wave = NewWave(number: 1, units: 400, percent, cap, guaranteedChest: 7);

        Kill(wave.Units);

        // The guaranteed box comes first and does not count towards the cap, hence the - 1 below.
        Assert.Equal(7, _holder.GetRewardBoxes()[0]);
        Assert.InRange(_holder.GetRewardBoxes().Count - 1, least, most);
    }

    [Fact]
    public void A_fight_moves_from_wave_to_wave_and_finishes_with_the_last()
    {
        Wave[] waves = [NewWave(1, 1), NewWave(2, 1), NewWave(3, 1)];
        var fight = new CombatListener(waves);
        var (changes, finishes) = (Watch(fight.OnWaveChanged), Watch(fight.OnWavesFinished));

        foreach (var wave in waves)
        {
            // The fight has to move on as soon as the wave's last unit dies, because the next pass
            // expects the next wave at once.
            Assert.Same(wave, fight.CurrentWave);
            Kill(wave.Units);
        }

        Assert.Equal([2, 3], changes);
        Assert.Equal([3], finishes);
    }

    [Fact]
    public void A_ladder_opens_the_level_after_those_done()
    {
        var campaign = new Campaign(2);

        Assert.Equal(
            [LevelState.Done, LevelState.Done, LevelState.Active, LevelState.Locked],
            campaign.GetLevels().Select(chapter => chapter.ChapterState.Value));
        // With two levels done, the active point is index 2, counting from zero. The range runs
        // from -1 to 5, so indexes outside the ladder must answer false and not throw.
        Assert.Equal([2], Enumerable.Range(-1, 7).Where(campaign.PointIsActive));
        Assert.Equal([1], Enumerable.Range(-1, 7).Where(new Dungeon(1).PointIsActive));
    }

    /// <summary>
    /// The first case has four perks left and is cut to three; the second has only one to offer.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2, 1, 1 }, 3)]
    [InlineData(new[] { 0, 2, 0 }, 1)]
    [InlineData(new[] { 0, 0 }, 0)]
    public void An_offer_holds_up_to_three_perks_that_are_not_used_up(int[] amounts, int offered)
    {
        var holder = new PerksHolder(Dice, [.. amounts.Select(amount => new Perk(new PerkStatic { Amount = amount }))], 3);

        var offer = holder.GetPerks();

        Assert.Equal(offered, offer.Length);
        Assert.DoesNotContain(offer, perk => perk.AvailableNumberOfTimes == 0);
    }

    [Fact]
    public void A_combo_charges_with_each_hit_and_stays_ready()
    {
        var combo = new ActiveCombo(Design.Combos[0]);

        // The combo starts with four hits to go, and each takes a quarter off the fill. The
        // repeated 0 shows that a further hit does not push it below zero.
        foreach (var expected in new[] { 1, 0.75f, 0.5f, 0.25f, 0, 0 })
        {
            Assert.Equal(expected, combo.GetNormalizedCooldown());
            combo.DecreaseCooldown();
        }
    }

    /// <summary>
    /// The combo has 4 hits left. The hits left become the smaller of that and the new cooldown,
    /// and the fill is their share of the new one: 8 keeps 4, and 4 / 8 is 0.5. A negative cooldown
    /// gives 0 for both.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1f)]
    [InlineData(8, 4, 0.5f)]
    [InlineData(-1, 0, 0f)]
    public void A_new_combo_cooldown_caps_the_hits_left_and_is_always_announced(int cooldown, int left, float fill)
    {
        var combo = new ActiveCombo(Design.Combos[0]);
        var heard = Watch(combo.CooldownLeft);

        combo.SetNewCooldown(cooldown);

        Assert.Equal((left, fill), (heard[^1], combo.GetNormalizedCooldown()));
    }

    [Fact]
    public void The_semaphore_holds_until_every_holder_has_let_go()
    {
        var semaphore = new ExternalSemaphore();
        semaphore.Wait("camera");
        semaphore.Wait("banner");
        AssertFails("Already contains target camera", () => semaphore.Wait("camera"));

        semaphore.Release("camera");
        // Banner still holds, so releasing camera alone must not end the wait.
        Assert.True(semaphore.NeedWait());

        semaphore.Release("banner");
        Assert.False(semaphore.NeedWait());
        AssertFails("Semaphore does not contains target banner", () => semaphore.Release("banner"));
    }

    /// <summary>
    /// Makes one unit for each health value and sets the health directly, so a unit given 0 is dead
    /// from the start.
    /// </summary>
    private static Team TeamOf(string name, params int[] health)
    {
        var team = new Team { TeamName = name };
        foreach (var points in health)
        {
            team.Units.Add(NewBrute());
            team.Units[^1].Health.Value = points;
        }

        return team;
    }

    /// <summary>
    /// Only announces the deaths and leaves Health as it was; a unit passed twice is announced
    /// twice.
    /// </summary>
    private static void Kill(params Unit[] units)
    {
        foreach (var unit in units)
        {
            unit.OnDeath.Dispatch(unit);
        }
    }

    /// <summary>
    /// Each unit is worth 5 coins and 12 experience. By default no chest drops, so tests that are
    /// not about chests need not allow for chance.
    /// </summary>
    private Wave NewWave(int number, int units, float chestPercent = 0, int chestCap = 0, int guaranteedChest = 0)
    {
        Unit[] enemies = [.. Enumerable.Range(0, units).Select(_ => NewBrute())];
        return new Wave(
            Dice, number, enemies, [], 1, _holder, 5, 12, chestPercent, SmallDesign.CoinBox, chestCap, guaranteedChest);
    }
}
