using Game.Exploration.Triggers;
using Game.StateMachine;
using Platform.Physics;

namespace Game.Exploration;

/// <summary>Reports the enemies of the real-time fight.</summary>
public sealed class EnemyExperimentalCheckTrigger(Shape shape) : TriggerEnterBehaviour<IEnemyUnit>(shape);

/// <summary>Reports the hero of the real-time fight.</summary>
public sealed class PlayerExperimentalCheckTrigger(Shape shape) : TriggerEnterBehaviour<PlayerCharacterExperimental>(shape);
