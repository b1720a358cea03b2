namespace Platform.Sound;

/// <summary>The echo of a stone hall: four delay lines that feed each other, losing their highs on every round.</summary>
internal static class Hall
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;
    private const int RingingSamples = 3 * Mixer.SampleRate * Mixer.Channels;

    private static readonly int[] Delays = [1433, 1867, 2399, 3037];

    public static void Echo(float[] samples, float amount, bool seamless)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        Span<float> heard = stackalloc float[Delays.Length];

        // A loop starts in a hall that still rings with its end.
        var leadIn = seamless ? Math.Min(RingingSamples, samples.Length) : 0;
        for (int index = -leadIn, tick = 0; index < samples.Length; index += Mixer.Channels, tick++)
        {
            var at = index < 0 ? index + samples.Length : index;
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                heard[line] = float.Lerp(heard[line], lines[line][tick % Delays[line]], Brightness);
                sum += heard[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][tick % Delays[line]] = samples[at + line % Mixer.Channels] + Feedback * (heard[line] - sum / 2);
            }

            if (index >= 0)
            {
                samples[at] += amount * (heard[0] - heard[3]) / 2;
                samples[at + 1] += amount * (heard[1] - heard[2]) / 2;
            }
        }
    }
}
