namespace Platform;

/// <summary>Time as frames count it: every frame lasts one step, times the time scale.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, and of a frame before the time scale.</summary>
    public const float Step = 1f / FramesPerSecond;

    private static float _scale = 1;
    private static double _scaledFrames;
    private static double _owedSteps;

    public static float Scale
    {
        get => _scale;
        set => _scale = Math.Max(0, value);
    }

    /// <summary>The game seconds that this frame lasts.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>Game seconds since the start; they stand still while the scale is 0.</summary>
    public static double Now => _scaledFrames / FramesPerSecond;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double RealNow => (double)Frame / FramesPerSecond;

    public static long Frame { get; private set; }

    internal static long StepCount { get; private set; }

    internal static void Reset()
    {
        (_scale, Delta) = (1, Step);
        (_scaledFrames, _owedSteps, Frame, StepCount) = (0, 0, 0, 0);
    }

    internal static void BeginFrame()
    {
        Frame++;
        Delta = Step * _scale;
        _scaledFrames += _scale;
        _owedSteps += _scale;
    }

    internal static bool TakeOwedStep()
    {
        if (_owedSteps < 1)
        {
            return false;
        }

        _owedSteps--;
        return true;
    }

    internal static void CountStep() => StepCount++;
}
