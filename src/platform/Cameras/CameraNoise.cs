namespace Platform.Cameras;

/// <summary>A procedural shake: a slow one is a hand that breathes, a fast one a jolt.</summary>
/// <param name="degreesPerGain">How far the view swings at an amplitude gain of 1.</param>
/// <param name="frequency">About how many swings it makes in a game second.</param>
public sealed class CameraNoise(float degreesPerGain, float frequency)
{
    public float AmplitudeGain { get; set; }

    internal Quaternion Shake()
    {
        var degrees = degreesPerGain * AmplitudeGain;
        var phase = GameTime.Now * frequency * Math.Tau;
        return Rotations.Euler(
            degrees * Wobble(phase), degrees * Wobble(phase * 0.83 + 2), degrees * Wobble(phase * 0.71 + 4) / 2);
    }

    private static float Wobble(double phase) => (float)(0.65 * Math.Sin(phase) + 0.35 * Math.Sin(phase * 1.73 + 1));
}
