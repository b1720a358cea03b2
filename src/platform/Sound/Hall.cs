namespace Platform.Sound;

/// <summary>
/// The echo of a stone hall: four delay lines that feed each other, losing their highs on every round. It hears a clip in
/// order, a stretch at a time.
/// </summary>
internal sealed class Hall(float amount)
{
    /// <summary>How long it takes for the echo to die away.</summary>
    public const int RingingFrames = 3 * Mixer.SampleRate;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    private static readonly int[] Delays = [1433, 1867, 2399, 3037];

    private readonly float[][] _lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly float[] _heard = new float[Delays.Length];
    private int _tick;

    /// <summary>Hears these samples without adding their echo to them.</summary>
    public void Listen(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Mixer.Channels)
        {
            Hear(samples[i], samples[i + 1]);
        }
    }

    /// <summary>Hears these samples and adds their echo to them.</summary>
    public void Echo(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Mixer.Channels)
        {
            var (left, right) = Hear(samples[i], samples[i + 1]);
            samples[i] += left;
            samples[i + 1] += right;
        }
    }

    /// <summary>Takes in one frame, and returns what the hall sends back at that moment.</summary>
    private (float Left, float Right) Hear(float left, float right)
    {
        var sum = 0f;
        for (var line = 0; line < _lines.Length; line++)
        {
            _heard[line] = float.Lerp(_heard[line], _lines[line][_tick % Delays[line]], Brightness);
            sum += _heard[line];
        }

        for (var line = 0; line < _lines.Length; line++)
        {
            var input = line % Mixer.Channels == 0 ? left : right;
            _lines[line][_tick % Delays[line]] = input + Feedback * (_heard[line] - sum / 2);
        }

        _tick++;
        return (amount * (_heard[0] - _heard[3]) / 2, amount * (_heard[1] - _heard[2]) / 2);
    }
}
