namespace Platform.Cameras;

/// <summary>Plays shots one after another through a brain, and holds the last until it is switched off.</summary>
public sealed class SequencePlayer(params SequencePlayer.Shot[] shots) : Component
{
    // Callers number their overrides from 0 up.
    private const int OverrideNumber = -1;

    private CameraBrain? _brain;
    private float _time;

    public float Duration { get; } = shots.Sum(shot => shot.Seconds);

    public void Play(CameraBrain brain) => (_brain, _time) = (brain, 0);

    protected override void OnFrame()
    {
        if (_brain == null || _time >= Duration)
        {
            return;
        }

        _time += GameTime.Delta;
        var (index, elapsed) = (0, _time);
        while (index < shots.Length - 1 && elapsed >= shots[index].Seconds)
        {
            elapsed -= shots[index++].Seconds;
        }

        var shot = shots[index];
        if (shot.Camera.Body is Dolly dolly)
        {
            dolly.PathPosition = elapsed / shot.Seconds;
        }

        var weight = shot.BlendIn > 0 ? elapsed / shot.BlendIn : 1;
        _brain.SetOverride(OverrideNumber, shots[Math.Max(0, index - 1)].Camera, shot.Camera, weight);
    }

    protected override void OnDisable()
    {
        _brain?.ReleaseOverride(OverrideNumber);
        _brain = null;
    }

    /// <summary>A camera's time on screen, during which it rides its dolly, and the blend from the shot before.</summary>
    public readonly record struct Shot(VirtualCamera Camera, float Seconds, float BlendIn = 0);
}
