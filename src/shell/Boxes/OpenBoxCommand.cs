/*
 * Uses up the box first, then makes two independent draws: one weighted entry from the box's
 * Items, and a set of random pieces suited to the hero's level. GiveReward puts the results of
 * both into the inventory and the player's items and raises BoxOpenEvent. The analytics event goes
 * last, so the coins and keys it reports include the reward. Either draw may come to nothing, and
 * the box is spent all the same.
 */
using System.Diagnostics.CodeAnalysis;

namespace Core.Command;

/// <summary>Opens an owned box into equipment and items by weighted draws.</summary>
public sealed class OpenBoxCommand : BaseCommand<BoxStatic>
{
    private const int HighestDrawLevel = 50;

    protected override void Execute(BoxStatic boxStatic)
    {
        var items = Get<Items>();
        items.TakeBox(boxStatic, "open");

        List<Equipment> equipments = [];
        if (TryGetBoxItem(boxStatic, out var entry))
        {
            equipments.AddRange(entry.Equipments.Select(id => new Equipment(Statics.Get<EquipmentStatic>(id), isNew: true)));
        }

        if (TryGetBoxRandomItems(boxStatic, out var randomPieces))
        {
            equipments.AddRange(randomPieces);
        }

        GiveReward(boxStatic, [.. equipments], entry?.Items ?? []);
        AnalyticsFront.Event(InAppEvents.OpenChest)
            .Arg(InAppEvents.Id, boxStatic.Id)
            .Arg(InAppEvents.KeyPrice, boxStatic.Price.Count)
            .Arg(InAppEvents.CoinRemain, items.Coins)
            .Arg(InAppEvents.KeyRemain, items.Keys)
            .Send(false);
    }

    private bool TryGetBoxItem(BoxStatic boxStatic, [NotNullWhen(true)] out BoxItemStatic? boxItem)
    {
        // Walks the weights until the draw is used up. With weights 2, 3 and 5, a draw of 4
        // becomes 2 after the first entry and -1 after the second, so the second is taken. An
        // entry of weight 0 can't bring the draw below zero and is never picked.
        var draw = Get<Random>().GetInt(0, boxStatic.Items.Sum(entry => entry.Weight));
        foreach (var entry in boxStatic.Items)
        {
            draw -= entry.Weight;
            if (draw < 0)
            {
                boxItem = entry;
                return true;
            }
        }

        boxItem = null;
        return false;
    }

    private bool TryGetBoxRandomItems(BoxStatic boxStatic, out Equipment[] pieces)
    {
        pieces = [];
        if (boxStatic.EquipmentRandomChances.Length == 0 || boxStatic.EquipmentRandomCount <= 0)
        {
            return false;
        }

        // Filled apart from the out parameter so that the set is all or nothing: if one piece
        // can't be found, the caller gets an empty array, not a partial set.
        var drawn = new Equipment[boxStatic.EquipmentRandomCount];
        for (var i = 0; i < drawn.Length; i++)
        {
            if (GetRandomEquipment(boxStatic) is not { } piece)
            {
                return false;
            }

            drawn[i] = piece;
        }

        pieces = drawn;
        return true;
    }

    private Equipment? GetRandomEquipment(BoxStatic boxStatic)
    {
        var random = Get<Random>();
        var rarities = boxStatic.GetRarityDiffs(random);
        var offsets = Statics.GetSingle<EquipmentRandomStatic>().GetLevelDiffs(random);
        // Heroes above the cap draw as if at it: level 63 with an offset of -2 looks for pieces of
        // level 48. The sum is then clamped to the existing hero levels, so level 1 with -3 still
        // looks at level 1.
        var level = Math.Min(Get<HeroProgress>().Level.Value, HighestDrawLevel);
        var topLevel = Statics.GetAll<HeroLevelStatic>().Length;

        List<EquipmentStatic> found = [];
        // Rarity outranks level: each offset is tried for one rarity before the next rarity gets a
        // turn.
        foreach (var rarity in rarities)
        {
            foreach (var offset in offsets)
            {
                EquipmentStatic.FillEquipments(Sex.Female, rarity, MathUtil.Clamp(level + offset, 1, topLevel), found);
                // The first search with a result ends both loops, so the shared list never mixes
                // candidates of different rarities or levels.
                if (found.Count > 0)
                {
                    return new Equipment(found[random.GetInt(0, found.Count)], isNew: true);
                }
            }
        }

        return null;
    }

    private void GiveReward(BoxStatic boxStatic, Equipment[] equipments, ItemPair[] itemPairs)
    {
        var inventory = Get<EquipmentBag>().Equipments;
        inventory.Value.AddRange(equipments);
        foreach (var pair in itemPairs)
        {
            Get<Items>().AddReward(pair);
        }

        Get<BoxEvents>().BoxOpenEvent.Dispatch(new BoxOpen(boxStatic, equipments, itemPairs));
        // AddRange changed the list in place, so its listeners have to be told explicitly; without
        // new pieces there is nothing to tell.
        if (equipments.Length > 0)
        {
            inventory.UpdateEvent();
        }
    }
}
