namespace Game.UI;

/// <summary>Turns rays slowly, also while the game is paused.</summary>
internal sealed class Drift : Component
{
    private const float RadiansPerSecond = -0.12f;

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)GameTime.RealNow * RadiansPerSecond);
}
