using Platform.Painting;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// A picture of a model, seen along the z axis. The model is built and photographed only when the picture is painted.
/// </summary>
/// <param name="build">Makes the model, turned and posed as it should be seen. It never enters a scene.</param>
public sealed class ModelPicture(Func<SceneObject> build)
{
    private const int Oversampling = 2;
    private const int MostPixels = 2048;
    private const float FieldOfView = 14;

    /// <summary>The side of the picture, in screen units.</summary>
    public float Size { get; init; } = 160;

    /// <summary>The share of the side that the model takes up.</summary>
    public float Coverage { get; init; } = 0.88f;

    public float OutlineWidth { get; init; } = 2.8f;

    /// <summary>The part of the world to frame, such as a head; unless given, the whole model.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Finds the part to frame in the model once it is built, where that depends on its shape.</summary>
    public Func<Bounds>? Framing { get; init; }

    private Made? _made;

    public static implicit operator Sprite(ModelPicture picture) =>
        new(picture.Size, picture.Size, picture.Paint) { IsSlow = true, Ahead = picture.MakeAhead };

    private static void Collect(SceneObject root, List<Visual> visuals)
    {
        if (root.Active)
        {
            visuals.AddRange(root.Components.OfType<Visual>().Where(visual => visual.Enabled));
            foreach (var child in root.Children)
            {
                Collect(child, visuals);
            }
        }
    }

    private static List<Visual> Collect(SceneObject root)
    {
        var visuals = new List<Visual>();
        Collect(root, visuals);
        return visuals;
    }

    private static Bounds BoundsOf(List<Visual> visuals) => visuals.OfType<MeshRenderer>()
        .SelectMany(part => (part.Mesh?.Data.Vertices ?? []).Select(vertex => part.PlaceOf(vertex)))
        .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    private void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        if (IPhotographer.Current is not { } photographer)
        {
            return;
        }

        var (visuals, bounds) = _made ?? Make(Collect(build()));
        _made = null;
        if (bounds.IsEmpty)
        {
            return;
        }

        // First in the list, so that a light that the model brings along takes its place.
        var light = new Lighting { OutlineWidth = OutlineWidth, ShadowRadius = bounds.Size.Length() };
        light.Object.Position = bounds.Center;
        visuals.Insert(0, light);

        var magnification = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();
        var pixels = Math.Clamp((int)MathF.Round(Size * magnification) * Oversampling, 1, MostPixels);
        using var image = photographer.Photograph(CameraFor(bounds), visuals, pixels, pixels, pixels / Size);
        canvas.DrawImage(image, new SKRect(0, 0, Size, Size), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Builds the model here, where objects are made, and bakes its triangles on a worker: the picture that paints it then
    /// only takes the photograph.
    /// </summary>
    private System.Threading.Tasks.Task MakeAhead()
    {
        var visuals = Collect(build());
        return System.Threading.Tasks.Task.Run(() => _made = Make(visuals));
    }

    private Made Make(List<Visual> visuals)
    {
        foreach (var visual in visuals)
        {
            if (visual is MeshRenderer { Mesh: { } mesh })
            {
                _ = mesh.Data.Hull;
            }
        }

        return new Made(visuals, Focus ?? Framing?.Invoke() ?? BoundsOf(visuals));
    }

    private Camera CameraFor(Bounds bounds)
    {
        var side = Math.Max(bounds.Size.X, bounds.Size.Y) / Coverage;
        var distance = side / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + bounds.Size.Z / 4;
        var camera = new Camera { FieldOfView = FieldOfView, Near = distance / 4, Far = distance * 4 };
        return camera.Aim(bounds.Center - Vector3.UnitZ * distance, bounds.Center);
    }

    private sealed record Made(List<Visual> Visuals, Bounds Bounds);
}
