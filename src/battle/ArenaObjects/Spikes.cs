/*
 * Runs the spike trap: the points rise, the collider is on while they stand, then they sink and
 * the warning fills for the next rise. Init starts the loop with the configured damage, and Cycle
 * describes one round. The tweens run alongside the routine, so the waits must match their
 * durations.
 */
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.UI;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Battle.ArenaObjects;

/// <summary>Spikes that shoot out of a plate in the floor, stand for a moment and sink again.</summary>
public sealed class Spikes : ArenaObjectBase
{
    private const float RaiseUpMovementDuration = 0.2f;
    private const float ActivePhaseDuration = 0.5f;
    private const float GoDownMovementDuration = 0.5f;
    private const float Cooldown = 1;
    private const float WarningDuration = 0.6f;

    private static readonly Vector3 StartPosition = new(0, -0.9f, 0);

    // They hang back and then shoot up, so that they are seen to stand just when they begin to hurt.
    private static readonly Curve RaiseUpMovementCurve = Curve.Straight((0, 0), (0.5f, 0.08f), (0.85f, 1.1f), (1, 1));

    private readonly SceneObject _movingPart = HazardModels.SpikePoints();
    private readonly Particles _dust = HazardEffects.SpikeDust();

    public Spikes() : base(new Box(HazardModels.PlateSize, HazardModels.PlateSize), warningHeight: 0.17f)
    {
        _movingPart.LocalPosition = StartPosition;
        Object.AddChildren(HazardModels.SpikePlate(), _movingPart, _dust);
        Object.Add(new InFrame(reach: HazardModels.PlateSize * 0.7f, top: 1));
    }

    public override void Init(
        ArenaObjectsConfig config, BattleSoundPlayer soundPlayer, EffectPlayer effectPlayer, PopupTextSpawner textSpawner,
        Camera cameraToLook) => StartLoop(config.SpikesDamagePercent, cameraToLook);

    protected override Routine Cycle()
    {
        // The warning filled by the previous round stays up during this rise and is hidden only
        // once the collider is off.
        TweenCore.MoveToLocally(_movingPart, Vector3.Zero, RaiseUpMovementDuration, RaiseUpMovementCurve);
        PlayNearby(HazardSounds.Spikes);
        yield return Wait.Seconds(RaiseUpMovementDuration);

        // Switched on only after the rise has ended, so the moving spikes do not hurt yet.
        Collider.Enabled = true;
        _dust.Play();
        yield return Wait.Seconds(ActivePhaseDuration);

        Collider.Enabled = false;
        Warning.Hide();
        TweenCore.MoveToLocally(_movingPart, StartPosition, GoDownMovementDuration, Curve.EaseInOut);
        // Sinking and cooldown take 1.5 seconds together, and the warning fills during the last
        // 0.6 of them, which leaves 0.9 to wait here. WarningDuration must not exceed that sum. A
        // whole round lasts 0.2 + 0.5 + 0.9 + 0.6 = 2.2 seconds.
        yield return Wait.Seconds(GoDownMovementDuration + Cooldown - WarningDuration);
        yield return Wait.For(Warning.Fill(WarningDuration));
    }
}
