using Game.Service;
using Game.UI;

namespace Game;

/// <summary>Fills a row of reward views.</summary>
public static class RewardsExtension
{
    /// <summary>Shows at most one view for each box: its one item where that is certain, else the box itself.</summary>
    public static void PlaceRewards(this Pool<RewardView> pool, BoxStatic[] rewards)
    {
        pool.ReturnAll();
        foreach (var box in rewards)
        {
            var entry = Array.Find(box.Items, entry => entry.Equipments.Length > 0 || entry.Items.Length < 2);
            if (box.EquipmentRandomCount == 0 && entry is { Equipments: [], Items: [var item] })
            {
                pool.Pull(needToScaleToZero: false).Load(item);
            }
            else if (entry is not null || box.Items.Length == 0)
            {
                pool.Pull(needToScaleToZero: false).Load(box, needToShowItemsInside: false);
            }
        }
    }
}
