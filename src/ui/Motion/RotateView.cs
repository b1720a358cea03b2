namespace Game.UI;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateView : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 Rotation { get; init; } = new(0, 130, 0);

    protected override void OnFrame()
    {
        var turn = Vector3.DegreesToRadians(Rotation * GameTime.Delta);
        Object.LocalRotation =
            Quaternion.Normalize(Object.LocalRotation * Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z));
    }
}
