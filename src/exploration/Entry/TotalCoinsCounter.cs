using Game.Battle.Items;

namespace Game.Exploration;

/// <summary>Starts the count of coins afresh, and adds up those that lie about and those that the enemies carry.</summary>
public sealed class TotalCoinsCounter : Component
{
    protected override void OnCreate()
    {
        ExplorationItem.Init();
        ExplorationItem.TotalCoinsCounter =
            Scenes.FindAll<ExplorationItem>().Count + Scenes.FindAll<ExplorationEnemy>().Sum(enemy => enemy.CoinsPerDeathCount);
    }
}
