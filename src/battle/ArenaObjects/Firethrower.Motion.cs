/*
 * Moves the dragon's head and holds its particles. TurnHead runs beside the filling warning in
 * each round, easing after a collider that has already jumped to the next quarter. Collapse runs
 * after the last blow, once the other tasks are stopped, so that the two do not pull at the head
 * together.
 */
using Game.UI;
using Platform.Rendering;

namespace Game.Battle.ArenaObjects;

public sealed partial class Firethrower
{
    private const float CollapseDuration = 0.5f;

    private static readonly Vector3 FallenHead = new(0.9f, 0.45f, 0.9f);
    private static readonly Curve Tumble = Curve.Smooth((0, 0), (0.25f, -0.5f), (0.75f, 1), (0.87f, 0.88f), (1, 1));

    private readonly SceneObject _head = HazardModels.DragonHead();
    private readonly Particles _fireParticles = HazardEffects.FlameJet();
    private readonly Particles _wreckage = HazardEffects.Wreckage();

    private Routine TurnHead()
    {
        var start = _head.LocalRotation;
        for (var time = 0f; time < RotationTime; time += GameTime.Delta)
        {
            _head.LocalRotation = start * Rotations.Yaw(RotationAngle * Curve.EaseInOut.Evaluate(time / RotationTime));
            yield return Wait.Frame;
        }

        // The loop ends short of the full angle; taking the collider's rotation closes the gap and
        // keeps errors from adding up over the rounds.
        _head.LocalRotation = Collider.Object.LocalRotation;
    }

    /// <summary>The head is knocked off its pillar and lies beside it, cold.</summary>
    private Routine Collapse()
    {
        HazardSounds.Wreck.Play();
        _wreckage.Play();
        HazardModels.PutOut(_head);
        var (start, upright) = (_head.LocalPosition, _head.LocalRotation);
        var fallen = upright * Rotations.Euler(10, 40, -75);
        for (var share = 0f; share < 1;)
        {
            share = Maths.Clamp01(share + GameTime.Delta / CollapseDuration);
            // Tumble dips to -0.5 at first, which lifts the head by half the height of its fall
            // before it drops; the 0.88 near the end is a small bounce.
            var height = float.Lerp(start.Y, FallenHead.Y, Tumble.Evaluate(share));
            _head.LocalPosition = Vector3.Lerp(start, FallenHead, share) with { Y = height };
            _head.LocalRotation = Quaternion.Slerp(upright, fallen, share);
            yield return Wait.Frame;
        }

        _healthBar.Object.Active = false;
    }
}
