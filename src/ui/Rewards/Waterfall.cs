/*
 * Pulls pooled images, sends them from one pane's screen position to another's on curved paths,
 * and gives them back. The constructor takes the images and fixes both ends, the scale and the
 * timing. Fly then moves them frame by frame through Place and returns them to the pool when it
 * ends, so an instance serves a single Fly that has to run to its end.
 */
using Platform.Widgets;

namespace Game.Service;

/// <summary>One stream of icons. They leave one after another, each on a bend of its own.</summary>
internal sealed class Waterfall
{
    private const float BendPixels = 100;
    private const float FadeStart = 0.9f;

    private readonly GlobalUIPool<Image> _pool = GlobalUIPool<Image>.Get(ResourceAnimator.ImagePath);
    private readonly (Image Image, Vector2 Bend)[] _icons;
    private readonly Vector2 _fromPosition;
    private readonly Vector2 _toPosition;
    private readonly float _toScale;
    private readonly float _flightSeconds;

    public Waterfall(Pane from, Pane? to, int count, Sprite sprite)
    {
        // Sides of at least one keep the division for _toScale away from zero.
        var fromSize = Vector2.Max(Vector2.One, SizeOn(from, sprite));
        _fromPosition = from.ScreenPosition;
        _toPosition = to?.ScreenPosition ?? new Vector2(Device.ScreenWidth / 2f, Device.ScreenHeight + fromSize.Y);
        _toScale = to is null ? 0.5f : SizeOn(to, sprite).X / fromSize.X;
        _flightSeconds = float.Lerp(1, 1.5f, Maths.Progress(0, ResourceAnimator.MaxImages, count)) / 2;

        _icons = new (Image, Vector2)[Math.Clamp(count, 0, ResourceAnimator.MaxImages)];
        for (var i = 0; i < _icons.Length; i++)
        {
            // An earlier flight may have left a pooled image faded, so the colour is set anew with
            // the sprite and size.
            var image = _pool.Pull(needToScaleToZero: false);
            (image.Sprite, image.Color, image.Size) = (sprite, Color.White, fromSize);
            _icons[i] = (image, new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).Normalized());
        }
    }

    public bool FadesOnArrival { get; init; }

    public Routine Fly(Action? onFirstLanding)
    {
        // The clock reads zero when the first icon lands.
        for (var time = -_flightSeconds; time < _flightSeconds;)
        {
            if (time >= 0)
            {
                onFirstLanding?.Invoke();
                onFirstLanding = null;
            }

            time += GameTime.Delta;
            for (var i = 0; i < _icons.Length; i++)
            {
                // The added share staggers the icons, and the last index leads. With four icons,
                // index 3 leaves at -_flightSeconds and lands at zero; index 0 leaves a quarter of
                // _flightSeconds before zero and lands three quarters after it.
                Place(_icons[i].Image, _icons[i].Bend, Maths.Clamp01(time / _flightSeconds + (i + 1f) / _icons.Length));
            }

            yield return Wait.Frame;
        }

        // At a high game speed one frame can pass the whole second half.
        onFirstLanding?.Invoke();
        foreach (var (image, _) in _icons)
        {
            _pool.Return(image);
        }
    }

    private static Vector2 SizeOn(Pane pane, Sprite sprite) =>
        ResourceAnimator.GetAspectRatioSize(pane.ScreenRect.Size, sprite.Size);

    private void Place(Image image, Vector2 bend, float progress)
    {
        image.ScreenPosition =
            Vector2.Lerp(_fromPosition, _toPosition, progress) + MathF.Sin(progress * MathF.PI) * BendPixels * bend;
        image.Object.LocalScale = new Vector3(float.Lerp(1, _toScale, progress));
        if (FadesOnArrival && progress > FadeStart)
        {
            // Opacity falls to a half as progress passes 0.9 and is a quarter at 0.95.
            image.Color = Color.White.WithAlpha(5 * (1 - progress));
            image.Object.Active = progress < 1;
        }
    }
}
