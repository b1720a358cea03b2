/*
 * Gathers the arena, cameras, hero, target marker and helpers of one fight, so that they can be
 * reached through a single object. What the constructor receives is merely passed on, while the
 * spawner, the creator and the two players are made together with the context and stay the same
 * for its whole life.
 */
using Game.Battle.ArenaObjects;
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.Battle.Items;
using Game.StateMachine;
using Game.UI;
using Platform.Cameras;
using Platform.Rendering;

namespace Game.Battle;

/// <summary>The fixed parts of the battle scene.</summary>
public sealed class SceneContext(Arena arena, CameraRig cameras, PlayerCharacterExperimental hero, UiFollowTarget marker)
    : Component
{
    public PlayerCharacterExperimental PlayerCharacterExperimental => hero;

    public SceneObject[] PlayerCharactersPosition => arena.PlayerCharactersPositions;

    public SceneObject[] EnemyPositions => arena.EnemyPositions;

    /// <summary>
    /// The arena itself is handed out as the centre, so moving it moves this point too.
    /// </summary>
    public SceneObject CentralPoint => arena;

    public ArenaObjectPoints ArenaObjectPoints => arena.ArenaObjectPoints;

    public CameraRig Cameras => cameras;

    public Camera MainCamera => cameras.Camera;

    public CameraNoise CameraNoiseComponent => cameras.Noise;

    public UiFollowTarget UiFollowTarget => marker;

    public PopupTextSpawner PopupTextSpawner { get; } = new();

    public ItemsCreator ItemsCreator { get; } = new();

    public EffectPlayer EffectPlayer { get; } = new();

    public BattleSoundPlayer SoundPlayer { get; } = BattleSounds.CreatePlayer();
}
