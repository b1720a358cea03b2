using Platform.Cameras;
using Platform.Physics;

namespace Game.Exploration.Triggers;

/// <summary>A zone that swings the camera, and with it the way that the stick's "up" leads.</summary>
public sealed class TurnTrigger : Component
{
    private const float TurnSeconds = 0.5f;

    private readonly float _heading;
    private readonly Vector3 _vectorAngle;
    private readonly Orbit _orbitalComponent;

    /// <summary>The angle is in degrees to the left of +z: at 90 the way leads along -x.</summary>
    public TurnTrigger(Shape shape, float angle, Orbit orbit)
    {
        _heading = -angle;
        _vectorAngle = Rotations.Heading(_heading);
        _orbitalComponent = orbit;
        Object.Add(new Trigger(shape)).Entered += OnContact;
    }

    private void OnContact(Body body)
    {
        if (body.Object.Get<CharacterMove>() is { } move)
        {
            Run(Turn(move));
        }
    }

    private Routine Turn(CharacterMove move)
    {
        var (startForward, startHeading) = (move.ForwardVector, _orbitalComponent.Heading);
        for (var elapsed = 0f; elapsed < TurnSeconds;)
        {
            elapsed += GameTime.Delta;
            var share = Maths.Clamp01(elapsed / TurnSeconds);
            _orbitalComponent.Heading = float.Lerp(startHeading, _heading, share);
            move.ForwardVector = Vector3.Lerp(startForward, _vectorAngle, share);
            yield return Wait.Frame;
        }
    }
}
