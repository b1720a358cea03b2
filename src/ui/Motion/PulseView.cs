namespace Game.UI;

/// <summary>Swings its object's scale between two values; the frequency is in radians a second.</summary>
public sealed class PulseView(float minScale, float maxScale, float frequency) : Component
{
    private bool _isMoving = true;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UnscaledTime { get; init; }

    public void Play() => _isMoving = true;

    public void Stop() => _isMoving = false;

    protected override void OnFrame()
    {
        if (_isMoving)
        {
            var swing = (float)Math.Sin((UnscaledTime ? GameTime.RealNow : GameTime.Now) * frequency);
            Object.LocalScale = new Vector3(float.Lerp(minScale, maxScale, (swing + 1) / 2));
        }
    }
}
