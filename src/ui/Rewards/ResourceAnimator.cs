using Platform.Widgets;

namespace Game.Service;

/// <summary>Flies a stream of icons from a reward to where it is counted.</summary>
public static class ResourceAnimator
{
    public const int MaxImages = 20;
    public const string ImagePath = "UI/Items/ResourceImage";

    /// <summary>Flies to the field's target and refreshes the field when the first icon lands.</summary>
    public static void CreateWaterfall(
        Engine engine, Component from, int count, float delay, Sprite sprite, IViewField viewField) =>
        engine.Run(FlyToCounter(from.Pane, count, delay, sprite, viewField));

    /// <summary>Flies to a place on the screen; a single icon takes its source away with it.</summary>
    public static void CreateWaterfall(
        Engine engine, Component from, int count, float delay, Sprite sprite, SceneObject target) =>
        engine.Run(FlyToPlace(from.Pane, count, delay, sprite, target));

    /// <summary>The largest size of the texture's shape that fits into the box.</summary>
    public static Vector2 GetAspectRatioSize(Vector2 size, Vector2 textureSize) =>
        textureSize * MathF.Min(size.X / textureSize.X, size.Y / textureSize.Y);

    private static Routine FlyToCounter(Pane from, int count, float delay, Sprite sprite, IViewField viewField)
    {
        yield return Wait.Seconds(delay);
        var target = (viewField.Target as Component)?.Object ?? viewField.Target as SceneObject;
        var waterfall = new Waterfall(from, target?.Pane, count, sprite) { FadesOnArrival = true };
        yield return Wait.For(waterfall.Fly(viewField.RefreshValue));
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
