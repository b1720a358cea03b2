/*
 * Tracks which units of a wave still live and reacts to their deaths. The constructor subscribes
 * OnUnitDeath to each unit; a first death strikes the unit off, pays for it through PayForKill if
 * there is a reward holder, and raises OnWaveEnds when nobody is left. Rewards go to the holder,
 * while the drop events on the dead unit tell listeners what to show.
 */
namespace Core.Model;

/// <summary>The enemies fought together. It pays for each kill and announces the last.</summary>
public sealed class Wave : ModelListener
{
    public const uint ExperiencePerOrb = 5;

    private readonly Random _random;
    private readonly int _waveNumber;
    private readonly HashSet<Unit> _living;
    private readonly RewardHolder? _rewardHolder;
    private readonly uint _coinPerUnit;
    private readonly uint _expPerUnit;
    private readonly float _chestDropChance;
    private readonly int _droppedChest;
    private int _chestsLeft;

    /// <remarks>The wave number counts from 1 and the chance is in percent. Without a holder the wave pays nothing.</remarks>
    public Wave(
        Random random,
        int waveNumber,
        Unit[] units,
        ArenaObjectPair[] arenaObjects,
        int locationIndex,
        RewardHolder? rewardHolder,
        uint coinPerUnit,
        uint expPerUnit,
        float chestDropChance,
        int droppedChest,
        int chestCount,
        int guaranteedChest)
    {
        _random = random;
        _waveNumber = waveNumber;
        // A separate set, so striking off the dead leaves the Units array whole.
        _living = [.. units];
        _rewardHolder = rewardHolder;
        _coinPerUnit = coinPerUnit;
        _expPerUnit = expPerUnit;
        // Turns percent into a fraction, 25 into 0.25, for the comparison with GetPercent.
        _chestDropChance = chestDropChance * 0.01f;
        _droppedChest = droppedChest;
        _chestsLeft = chestCount;
        Units = units;
        ArenaObjects = arenaObjects;
        LocationIndex = locationIndex;

        foreach (var unit in units)
        {
            Subscribe(unit.OnDeath, OnUnitDeath);
        }

        if (guaranteedChest > 0)
        {
            // Granted as soon as the wave is built, before any kill, and not counted against
            // _chestsLeft.
            rewardHolder?.AddChest(guaranteedChest);
        }
    }

    /// <summary>Carries the wave number.</summary>
    public Event<int> OnWaveEnds { get; } = new();

    public Unit[] Units { get; }

    /// <summary>The id of the wave's <see cref="LocationStatic"/>.</summary>
    public int LocationIndex { get; }

    public ArenaObjectPair[] ArenaObjects { get; }

    private void OnUnitDeath(Unit unit)
    {
        // Every hit on a fallen unit raises its death again.
        if (!_living.Remove(unit))
        {
            return;
        }

        // Payment comes before the end is announced, so listeners to OnWaveEnds find the last kill
        // already in the holder.
        if (_rewardHolder is not null)
        {
            PayForKill(unit, _rewardHolder);
        }

        // Reached only through a death, so a wave built without units does not announce its end.
        if (_living.Count == 0)
        {
            OnWaveEnds.Dispatch(_waveNumber);
        }
    }

    private void PayForKill(Unit unit, RewardHolder holder)
    {
        if (_expPerUnit != 0)
        {
            holder.AddExpReward(_expPerUnit);
            // The holder gets the full experience, but the event carries whole orbs: 12 experience
            // shows 2, and less than 5 shows 0.
            unit.OnItemsDropped.Dispatch(new DroppedItem(CampaignRewardItemType.Experience, _expPerUnit / ExperiencePerOrb));
        }

        if (_coinPerUnit != 0)
        {
            holder.AddItemReward(new ItemPair(ItemType.Coin, _coinPerUnit));
            unit.OnItemsDropped.Dispatch(new DroppedItem(CampaignRewardItemType.Coin, _coinPerUnit));
        }

        var hasChests = _chestDropChance > 0 && _droppedChest != 0;
        // The roll comes before the check of chests left, so a random number is drawn even when
        // none remain. Swapping the two would change the sequence that later draws from the same
        // Random see.
        if (hasChests && _random.GetPercent() < _chestDropChance && _chestsLeft > 0)
        {
            _chestsLeft--;
            holder.AddChest(_droppedChest);
            unit.OnItemsDropped.Dispatch(new DroppedItem(CampaignRewardItemType.Chest, 1));
        }
    }
}
