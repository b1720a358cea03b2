using Platform.Rendering;

namespace Desktop.Drawing;

/// <summary>The picture of one camera, smoothed as the quality asks.</summary>
internal sealed class CameraPicture(SceneKit kit, int samples) : IDisposable
{
    private readonly ScenePass _pass = new(kit);
    private readonly RenderTarget? _multisampled = samples > 1 ? new RenderTarget(kit.Gl, samples) : null;

    public SceneDrawList List => _pass.List;

    public RenderTarget Target { get; } = new(kit.Gl);

    /// <summary>Draws the list into <see cref="Target"/>, which stays bound, and returns the number of draw calls.</summary>
    /// <param name="rows">Where the picture is shown only in part, the rows, bottom up, that are drawn.</param>
    public int Draw(int width, int height, float density, bool withSky, (int Bottom, int Top)? rows = null)
    {
        var drawCalls = _pass.Draw(_multisampled ?? Target, width, height, density, withSky, rows);
        _multisampled?.CopyTo(Target, width, height);
        return drawCalls;
    }

    /// <summary>Readies the list's next picture without drawing it, and returns the number of draw calls.</summary>
    public int Prepare() => _pass.Prepare();

    public void Dispose()
    {
        _pass.Dispose();
        _multisampled?.Dispose();
        Target.Dispose();
    }
}
