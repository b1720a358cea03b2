/*
 * Drops rewards away from the hero and checks how they spread, who can collect them and when they
 * fly to him. xUnit creates the class anew for each test, so each gets a fresh yard, item creator
 * and wave state. The tests steer the drops through _wave and read the results from the items in
 * the scene and the static ExplorationItem.Counter, which they expect to start at zero.
 */
using Game.Battle.Items;

namespace Tests.Battle;

public sealed class PickupTests : IDisposable
{
    private static readonly Vector3 FarAway = new(0, 0, -8);

    private readonly SparringYard _yard = new();
    private readonly ItemsCreator _drops;
    private readonly Field<WaveState> _wave;

    public PickupTests() => _drops = _yard.AddDrops(out _wave);

    private static List<ExplorationItem> Shown => Scenes.FindAll<ExplorationItem>();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(138)]
    public void A_drop_is_spread_over_a_moment_and_lies_around_its_source(int amount)
    {
        Drop(CampaignRewardItemType.Coin, amount);
        _yard.Game.Seconds(0.15);
        // The bounds catch the drop halfway through: of 10 items, 2 to 6 may be out, while a
        // single item must not have appeared yet.
        Assert.InRange(Shown.Count, amount * 0.3 - 1, amount * 0.6);

        _yard.Game.Seconds(2);

        Assert.Equal(amount, Shown.Count);
        // The larger of the X and Z offsets is tested, so the allowed area is a square, and height
        // is ignored.
        Assert.All(Shown.Select(item => Vector3.Abs(item.Object.Position - FarAway)), offset =>
            Assert.InRange(Math.Max(offset.X, offset.Z), 0, ItemsCreator.SpawnMaxRadius));
        Assert.Equal(0, ExplorationItem.Counter);
    }

    [Fact]
    public void Only_the_hero_picks_one_up_and_only_once()
    {
        // The counters show no more than the fight has earned, so enough is granted for the
        // picked-up 5 to appear.
        _yard.Rewards.AddExpReward(100);
        Drop(CampaignRewardItemType.Experience, 1);
        _yard.Game.Seconds(1);
        var spot = Assert.Single(Shown).Object.Position;

        Visit(_yard.Enemy.Object, spot);
        Assert.Equal(0, ExplorationItem.Counter);

        Visit(_yard.Hero.Object, spot);
        Visit(_yard.Hero.Object, spot);
        _yard.Game.Seconds(1);

        Assert.Equal(1, ExplorationItem.Counter);
        Assert.Contains("5", _yard.Game.Texts(nameof(Game.View.Battle.LootCounters)));
        Assert.Empty(Shown);
    }

    [Fact]
    public void Drops_fly_to_the_hero_after_the_wave_and_lie_still_again_in_the_next()
    {
        Drop(CampaignRewardItemType.Coin, 6);
        _yard.Game.Seconds(1);
        // Finishing the wave must also pull in the six coins already lying there: 6 coins, 1 chest
        // and 2 keys make 9.
        _wave.Value = WaveState.Finished;
        Drop(CampaignRewardItemType.Chest, 1);
        Drop(CampaignRewardItemType.Key, 2);
        _yard.Game.Seconds(2.5);
        Assert.Equal(9, ExplorationItem.Counter);

        _wave.Value = WaveState.Playing;
        Drop(CampaignRewardItemType.Coin, 6);
        _yard.Game.Seconds(2.5);

        Assert.Equal(9, ExplorationItem.Counter);
        Assert.Equal(6, Shown.Count);
    }

    private void Drop(CampaignRewardItemType type, int amount) =>
        _drops.PlayItemAnimation(type, (uint)amount, FarAway, _yard.Hero.Object);

    private void Visit(SceneObject visitor, Vector3 spot)
    {
        var home = visitor.Position;
        visitor.Position = spot;
        _yard.Game.Frames(3);
        // Stepping away again for a few frames makes the next visit a new arrival, not one long
        // stay.
        visitor.Position = home;
        _yard.Game.Frames(3);
    }
}
