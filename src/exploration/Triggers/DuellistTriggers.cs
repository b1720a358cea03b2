using Platform.Physics;

namespace Game.Exploration.Triggers;

/// <summary>Reports the enemies of the exploration.</summary>
public sealed class EnemyCheckTrigger(Shape shape) : TriggerEnterBehaviour<ExplorationEnemy>(shape);

/// <summary>Reports the hero of the exploration.</summary>
public sealed class PlayerCheckTrigger(Shape shape) : TriggerEnterBehaviour<PlayerCharacter>(shape);
