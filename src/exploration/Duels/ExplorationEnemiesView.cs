using static Game.View.UnitView;

namespace Game.Exploration;

/// <summary>Sets the level's enemies on the watch for the hero.</summary>
public sealed class ExplorationEnemiesView(ExplorationEnemy[] enemies, SceneObject characterToObserve) : Component
{
    protected override void OnCreate()
    {
        foreach (var enemy in enemies)
        {
            enemy.Init((int)AnimationProfile.OneHandedWithShield, characterToObserve);
        }
    }
}
