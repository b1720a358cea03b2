using Platform.Widgets;

namespace Game.Service;

/// <summary>Flies a stream of icons from a reward to where it is counted.</summary>
public static class ResourceAnimator
{
    public const int MaxImages = 20;
    public const string ImagePath = "UI/Items/ResourceImage";

    /// <summary>Flies to the counter's target, which counts the amount when the first icon lands.</summary>
    /// <remarks>Several rewards may have been granted at once, so each counts only itself.</remarks>
    public static void CreateWaterfall<T>(
        Engine engine, Component from, int count, float delay, Sprite sprite, ViewField<T> counter, T amount)
        where T : INumber<T> =>
        engine.Run(FlyToCounter(from.Pane, count, delay, sprite, counter, amount));

    /// <summary>Flies to a place on the screen; a single icon takes its source away with it.</summary>
    public static void CreateWaterfall(
        Engine engine, Component from, int count, float delay, Sprite sprite, SceneObject target) =>
        engine.Run(FlyToPlace(from.Pane, count, delay, sprite, target));

    /// <summary>The largest size of the texture's shape that fits into the box.</summary>
    public static Vector2 GetAspectRatioSize(Vector2 size, Vector2 textureSize) =>
        textureSize * MathF.Min(size.X / textureSize.X, size.Y / textureSize.Y);

    private static Routine FlyToCounter<T>(Pane from, int count, float delay, Sprite sprite, ViewField<T> counter, T amount)
        where T : INumber<T>
    {
        yield return Wait.Seconds(delay);
        var target = (counter.Target as Component)?.Object ?? counter.Target as SceneObject;
        var waterfall = new Waterfall(from, target?.Pane, count, sprite) { FadesOnArrival = true };
        yield return Wait.For(waterfall.Fly(() => counter.Credit(amount)));
    }

    private static Routine FlyToPlace(Pane from, int count, float delay, Sprite sprite, SceneObject target)
    {
        yield return Wait.Seconds(delay);
        var waterfall = new Waterfall(from, target.Pane, count, sprite);
        if (count == 1)
        {
            from.Object.Active = false;
        }

        yield return Wait.For(waterfall.Fly(onFirstLanding: null));
    }
}
