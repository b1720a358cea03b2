using Platform.Cameras;

namespace Game;

/// <summary>Fire-and-forget animations. Each takes its first step during the call and ends with its target.</summary>
public static partial class TweenCore
{
    private enum Clock
    {
        Game,
        Real,
    }

    private static TweenSource Source => LatestHost<TweenSource>.Value;

    public static void SetSource(TweenSource tweenSource) => LatestHost<TweenSource>.Value = tweenSource;

    public static void PlayShakeCamera(CameraNoise perlin, float power, float duration) =>
        Source.Run(ShakeCamera(perlin, duration, power));

    public static void ChangeTimeScaleSmoothly(float targetTimeScale, float tweenDuration) =>
        Source.Run(ChangeTimeScale(targetTimeScale, tweenDuration));

    /// <summary>Applies the share of the time that has passed, in each frame.</summary>
    public static Routine OverGameTime(SceneObject target, float duration, Action<float> apply) =>
        Steps(target, Clock.Game, duration, null, apply);

    private static Routine ShakeCamera(CameraNoise perlin, float duration, float power)
    {
        perlin.AmplitudeGain = power;
        yield return Wait.Seconds(duration);
        perlin.AmplitudeGain = 0;
    }

    private static Routine ChangeTimeScale(float target, float duration)
    {
        var start = GameTime.Scale;
        for (var elapsed = 0f; elapsed < duration; elapsed += GameTime.Step)
        {
            GameTime.Scale = float.Lerp(start, target, elapsed / duration);
            yield return Wait.Frame;
        }

        GameTime.Scale = target;
    }

    /// <summary>Advances, then applies, so the last step lands on the target. Without a duration it applies nothing.</summary>
    private static Routine Steps(SceneObject target, Clock clock, float duration, Curve? curve, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration && !target.IsDestroyed;)
        {
            elapsed += clock == Clock.Game ? GameTime.Delta : GameTime.Step;
            apply(Maths.Clamp01((curve ?? Curve.Linear).Evaluate(MathF.Min(elapsed / duration, 1))));
            yield return Wait.Frame;
        }
    }

    private static void Start(SceneObject target, Clock clock, float duration, Curve? curve, Action<float> apply) =>
        Source.Run(Steps(target, clock, duration, curve, apply));
}
