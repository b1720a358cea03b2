namespace Game.Battle.Items;

/// <summary>One who gathers the pickups that his body touches.</summary>
public interface IItemCollector
{
    void ItemCollected(ItemCollectedEvent item);
}
