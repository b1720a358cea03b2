/*
 * Checks how experience becomes levels, rewards and energy, with HeroProgress and Items joined in
 * the constructor. SetXp places the hero on the ladder without paying, while AddXp and experience
 * items pay the rewards of each level passed. In the small design, levels 1, 2 and 3 need 100, 200
 * and 300 points.
 */
namespace Tests.Core;

public sealed class HeroProgressTests : CoreTest
{
    private readonly Items _items;
    private readonly HeroProgress _hero;

    public HeroProgressTests()
    {
        _items = new Items(Clock);
        _hero = new HeroProgress(_items);
    }

    [Theory]
    [InlineData(0, 1, 0, 100, 0f)]
    [InlineData(100, 2, 0, 200, 0f)]
    [InlineData(250, 2, 150, 200, 0.75f)]
    [InlineData(300, 3, 0, 300, 0.97f)]
    [InlineData(450, 3, 150, 300, 0.50001f)]
    [InlineData(700, 3, 100, 300, 0.75001f)]
    public void Experience_is_split_over_the_ladder_and_setting_it_pays_nothing(
        ulong xp, int level, ulong local, ulong needed, float progress)
    {
        // Starting at 250 makes the rows move both down and up. For 700, levels 1 and 2 use 300
        // and the remaining 400 wraps at 300, which leaves 100 while the level stays 3.
        _hero.SetXp(250);

        _hero.SetXp(xp);

        Assert.Equal((level, local, needed), (_hero.Level.Value, _hero.LocalXp.Value, _hero.XpToNextLevel.Value));
        Assert.Equal(progress, _hero.NextLevelProgress.Value, 0.000001f);
        Assert.Equal(0u, Count(ItemType.TalentPoint));
    }

    [Fact]
    public void Every_level_gained_pays_its_rewards_and_fills_the_energy_that_is_set_to()
    {
        _hero.SetXp(50);
        var levels = Watch(_hero.CurrentLevel);

        // 50 + 400 = 450 passes the marks at 100 and 300, so levels 2 and 3 are announced and each
        // pays one talent point.
        _hero.AddXp(400);

        Assert.Equal([2, 3], Ids(levels));
        Assert.Equal(2u, Count(ItemType.TalentPoint));
        Assert.Equal((15u, 0u), (Count(ItemType.CampaignEnergy), Count(ItemType.TournamentEnergy)));
        Assert.Equal(15u, _items.DungeonTimer.MaxFreeItems.Value);
    }

    [Fact]
    public void Experience_items_count_once_even_when_a_level_pays_more_of_them()
    {
        Design.HeroLevels[1].Rewards = [new() { Item = new(ItemType.ExpPoint, 200) }];
        _hero.SetXp(0);
        var levels = Watch(_hero.CurrentLevel);

        // 140 reaches level 2, which now pays 200 more; the total of 340 reaches level 3. The one
        // talent point comes from level 3, as the new rewards replaced those of level 2, and no
        // experience items stay in the inventory.
        _items.AddReward(new ItemPair(ItemType.ExpPoint, 140));

        Assert.Equal((340ul, 0u, 1u), (_hero.Xp.Value, Count(ItemType.ExpPoint), Count(ItemType.TalentPoint)));
        Assert.Equal([2, 3], Ids(levels));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 6)]
    public void A_talent_gives_the_bonus_of_its_level(uint level, int bonus)
    {
        var damage = new Talents(1).Damage;

        damage.Level.Value = level;

        Assert.Equal(bonus, damage.Bonus);
    }

    private uint Count(ItemType item) => _items.GetItem(item).Count.Value;
}
