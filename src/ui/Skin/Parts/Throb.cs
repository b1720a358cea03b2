namespace Game.UI;

/// <summary>Lets an ornament swell and shrink, also while the game is paused.</summary>
public sealed class Throb(float depth, float speed, float phase = 0) : Component
{
    protected override void OnFrame() => Object.LocalScale = new Vector3(1 + depth * MathF.Sin(GameTime.RealTime * speed + phase));
}
