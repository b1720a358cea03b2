/*
 * Turns a reward kind and an amount into pickups that spill out over a short time. Init has to
 * supply the fight first; PlayItemAnimation then finds or makes the pool of that kind and starts a
 * routine, which pulls pickups, places them and shows them. Pools are kept per kind, so later
 * drops reuse returned pickups.
 */
namespace Game.Battle.Items;

/// <summary>Spills what a fallen enemy leaves over the ground around him.</summary>
public sealed class ItemsCreator : Component
{
    public const float SpawnMaxRadius = 4.2f;

    private const float SpawnMinRadius = 2.2f;
    private const float TimeToSpawn = 0.3f;
    private const float SpillHeight = 1.6f;

    private readonly Dictionary<CampaignRewardItemType, ExplorationItem.Pool<ExplorationItem>> _itemPools = [];
    private CombatListener? _combatListener;

    public void Init(CombatListener combatListener) => _combatListener = combatListener;

    /// <summary>Drops that many pickups around the point; those left lying fly to the target when the wave is over.</summary>
    public void PlayItemAnimation(
        CampaignRewardItemType itemType, uint itemsAmount, Vector3 positionToSpawn, SceneObject targetToMove)
    {
        if (!_itemPools.TryGetValue(itemType, out var pool))
        {
            _itemPools.Add(itemType, pool = new(ItemResourcePaths.GetItemByType(itemType)));
        }

        Run(PlayCoinsAnimation(itemsAmount, pool, positionToSpawn, targetToMove));
    }

    private static Vector3 GetRandomPointAround(Vector3 start)
    {
        var reach = Chance.Range(SpawnMinRadius, SpawnMaxRadius);
        // One reach bounds both axes, while y stays that of the start.
        return start + new Vector3(Chance.Range(-reach, reach), 0, Chance.Range(-reach, reach));
    }

    private Routine PlayCoinsAnimation(uint amount, ExplorationItem.Pool<ExplorationItem> pool, Vector3 start, SceneObject target)
    {
        var combatListener = _combatListener ?? throw new InvalidOperationException($"{this} has not been given its fight");
        // Pickups owed but not yet spawned, with fractions carried over, so that the rate does not
        // depend on the frame rate. For 30 pickups at 0.02 s a frame, due grows by 30 / 0.3 * 0.02
        // = 2, so two leave per frame. An amount of zero skips the loop.
        var due = 0f;
        for (var spawned = 0; spawned < amount; spawned++, due--)
        {
            while (due < 1)
            {
                due += amount / TimeToSpawn * GameTime.Delta;
                yield return Wait.Frame;
            }

            var item = pool.Pull();
            // The place is set before ShowItem, which starts the animation from where the pickup
            // stands.
            item.Object.Position = GetRandomPointAround(start);
            item.ShowItem(combatListener, target);
            item.TossFrom(start + Vector3.UnitY * SpillHeight);
        }
    }
}
