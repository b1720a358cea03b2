using Platform.Cameras;

namespace Game.Exploration;

/// <summary>Films a duel from the side, so that the hero does not stand between the camera and his enemy.</summary>
public sealed class DuelCamera : Component, ICameraBody
{
    // The road's view has the priority 0.
    private const int AtRest = -1;
    private const int Filming = 1;

    // Far enough round for the two to stand apart on the screen, not so far that the hero is seen from the front.
    private const float Swing = 74;
    private const float Distance = 12.5f;
    private const float Pitch = 34;
    private const float LookHeight = 1.6f;

    private readonly Orbit _road;
    private readonly VirtualCamera _camera;
    private float _yaw;

    /// <param name="road">The view along the road, which the duel's view swings out from and goes back to.</param>
    /// <param name="noise">The shake that the blows set off.</param>
    public DuelCamera(Orbit road, CameraNoise noise)
    {
        _road = road;
        _camera = new VirtualCamera { Priority = AtRest, Body = this, LookAt = Object, Noise = noise };
        Object.AddChild(_camera.Object);
    }

    public Vector3 Position => Object.Position - Vector3.Transform(Vector3.UnitZ * Distance, Rotations.Euler(Pitch, _yaw, 0));

    /// <summary>The two stand still while they fight, so the view is set once.</summary>
    public void Frame(SceneObject hero, SceneObject enemy)
    {
        Object.Position = Vector3.Lerp(hero.Position, enemy.Position, 0.5f) with { Y = LookHeight };

        // Of the two sides, the one nearer the road's view, so that the swing is short.
        var bearing = Rotations.YawOf(enemy.Position - hero.Position);
        _yaw = bearing - MathF.CopySign(Swing, Rotations.Turn(_road.Heading, bearing));
        _camera.Priority = Filming;
    }

    public void Release() => _camera.Priority = AtRest;
}
