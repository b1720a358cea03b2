/*
 * Takes a snapshot of the player's possessions as named counts and compares it with an earlier
 * one. The constructor reads the models once and files everything through Add, so things of the
 * same name add up. ChangesSince then goes by the names alone and puts each unexpected difference
 * into words.
 */
namespace Tests.Proofs;

/// <summary>A count of everything the player has, read from the models so that it owes nothing to the save code.</summary>
internal sealed class Belongings
{
    private readonly Dictionary<string, long> _counts = [];

    // Energy comes back by itself, up to a limit.
    private readonly Dictionary<string, long> _refillLimits = [];

    public Belongings(ModelContext models)
    {
        var (items, bag) = (models.Get<Items>(), models.Get<EquipmentBag>());
        foreach (var type in Enum.GetValues<ItemType>())
        {
            Add(type.ToString(), items.GetItem(type).Count.Value);
        }

        foreach (var box in items.Boxes.Value)
        {
            // Two boxes with the same id make a count of 2 under one name.
            Add($"box {box.Id}");
        }

        foreach (var spare in bag.Equipments.Value)
        {
            Add($"spare {spare.Static.Id}");
        }

        foreach (var slot in bag.Slots)
        {
            // Slot and item together form the name, so changing a worn piece shows as one name
            // lost and another gained. An empty slot is counted under its bare name.
            Add($"{slot.SlotType} {slot.Equipment.Value?.Static.Id}");
        }

        foreach (var talent in models.Get<Talents>().TalentArray)
        {
            Add($"talent {talent.Static.Id}", talent.Level.Value);
        }

        Add("experience", (long)models.Get<HeroProgress>().Xp.Value);
        Add("purchases", models.Get<PaymentHistory>().History.Value.Count);
        Add("chapters", models.Get<Campaign>().DoneLevels.Value);
        Add("floors", models.Get<Dungeon>().GetLevels().Count(floor => floor.PointState.Value == LevelState.Done));
        // The keys must equal the names that the loop over ItemType gave to Add, or the limits are
        // not found.
        _refillLimits[nameof(ItemType.CampaignEnergy)] = items.CampaignTimer.MaxFreeItems.Value;
        _refillLimits[nameof(ItemType.TournamentEnergy)] = items.DungeonTimer.MaxFreeItems.Value;
    }

    /// <summary>The pieces of equipment, worn or not.</summary>
    public static int CountPieces(EquipmentBag bag) =>
        bag.Equipments.Value.Count + bag.Slots.Select(slot => slot.Equipment.Value).OfType<Equipment>().Distinct().Count();

    /// <summary>What was lost or gained since an earlier count, in words.</summary>
    public IEnumerable<string> ChangesSince(Belongings earlier, bool mayGain = false)
    {
        // Names from both snapshots are needed: one missing on either side counts as 0 there.
        foreach (var name in _counts.Keys.Union(earlier._counts.Keys))
        {
            var (before, now) = (earlier._counts.GetValueOrDefault(name), _counts.GetValueOrDefault(name));
            // A loss is reported even when gains are allowed. With a limit of 20, energy going
            // from 15 to 20 passes and from 15 to 21 is reported; a name without a limit has 0, so
            // any gain shows.
            if (now < before || (now > before && !mayGain && now > _refillLimits.GetValueOrDefault(name)))
            {
                yield return $"{name} went from {before} to {now}";
            }
        }
    }

    private void Add(string name, long count = 1) => _counts[name] = _counts.GetValueOrDefault(name) + count;
}
