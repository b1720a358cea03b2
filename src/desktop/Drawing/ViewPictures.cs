using Platform.Rendering;

namespace Desktop.Drawing;

/// <summary>The pictures behind the camera views that the interface shows.</summary>
internal sealed class ViewPictures(SceneKit kit, int samples)
{
    private readonly Dictionary<CameraView, CameraPicture> _pictures = [];

    /// <summary>Draws them, and returns the number of draw calls.</summary>
    public int Draw(IReadOnlyList<object> sources, float density)
    {
        foreach (var (view, picture) in _pictures)
        {
            if (view.IsDestroyed)
            {
                picture.Dispose();
                _pictures.Remove(view);
            }
        }

        var drawCalls = 0;
        for (var i = 0; i < sources.Count; i++)
        {
            drawCalls += Draw((CameraView)sources[i], density);
        }

        return drawCalls;
    }

    /// <summary>
    /// Readies the pictures of views that are not shown yet, without drawing them, and returns the number of draw calls: the
    /// picture that first shows a view then has no more to do for it than the next, instead of also taking its models to the
    /// graphics side and casting its scenery's shadows.
    /// </summary>
    public int Prepare(IReadOnlyList<object> sources, float density)
    {
        var drawCalls = 0;
        for (var i = 0; i < sources.Count; i++)
        {
            var view = (CameraView)sources[i];
            drawCalls += Build(view, density, out _).Prepare();
        }

        return drawCalls;
    }

    public uint TextureOf(object source) => _pictures[(CameraView)source].Target.Texture;

    private int Draw(CameraView view, float density)
    {
        var picture = Build(view, density, out var pixels);
        return picture.Draw((int)pixels.X, (int)pixels.Y, density, view.ShowsSky);
    }

    /// <summary>Lists what the view's camera sees, in the view's picture, made at its first call.</summary>
    private CameraPicture Build(CameraView view, float density, out Vector2 pixels)
    {
        if (!_pictures.TryGetValue(view, out var picture))
        {
            picture = _pictures[view] = new CameraPicture(kit, samples);
        }

        pixels = Vector2.Max(Vector2.One, Vector2.Round(view.Size * density));
        picture.List.Build(view.Camera, pixels.X / pixels.Y);
        return picture;
    }
}
