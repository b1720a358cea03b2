using Desktop.Drawing;
using SkiaSharp;
using Tests.Driver;

namespace Gallery;

/// <summary>Where a sheet takes its shots. They are tiled into one picture, which is saved when the sheet ends.</summary>
internal sealed class Studio(Renderer renderer, string path) : IDisposable
{
    private readonly ContactSheet _shots = new();
    private int _shotCount;
    private TestRun? _run;

    /// <summary>The rules of the screen that the shots broke, each with the shot that broke it.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Set by a sheet that shows how a text that cannot fit is cut, which elsewhere is a fault.</summary>
    public bool ShowsCutOffText { get; set; }

    /// <summary>How many shots stand side by side.</summary>
    public int Columns { get; set; } = 4;

    /// <summary>The run that <see cref="Stage"/> began, for its clock and its log.</summary>
    public TestRun Run => _run ?? throw new InvalidOperationException("Call Stage first");

    /// <summary>
    /// Begins a clean run of the bare platform with these in its scene. A sheet that drives the game needs none.
    /// </summary>
    public Scene Stage(params ReadOnlySpan<SceneObject> roots)
    {
        EndRun();
        _run = new TestRun();
        Scenes.Active.Add(roots);
        return Scenes.Active;
    }

    public void Frames(int count = 1) => Run.Frames(count);

    public void Seconds(double seconds) => Run.Seconds(seconds);

    /// <summary>Shoots the screen as the player would see it, at a share of its full size.</summary>
    public void Shoot(string? caption = null, float scale = 1)
    {
        Check(caption, ScreenCheck.Faults(ShowsCutOffText).Concat(BodyCheck.Faults()).Concat(FieldCheck.Faults()));
        renderer.Draw((int)(Device.ScreenWidth * scale), (int)(Device.ScreenHeight * scale));
        _shots.Add(renderer.ReadPicture(), caption);
    }

    /// <summary>
    /// Shoots what the main camera sees in a picture of any shape, with outlines as wide as on the full screen.
    /// </summary>
    public void Shoot(int width, int height, string? caption = null)
    {
        Check(caption, BodyCheck.Faults());
        renderer.Draw(width, height, density: 1);
        _shots.Add(renderer.ReadPicture(), caption);
    }

    /// <summary>Adds a tile painted by hand, on the colour of a panel.</summary>
    public void Paint(int width, int height, Action<SKCanvas> paint, string? caption = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(new SKColor(0x3E, 0x41, 0x85));
        paint(surface.Canvas);
        _shots.Add(surface.Snapshot(), caption);
    }

    /// <summary>Adds a sprite as a tile, at a multiple of its own size.</summary>
    public void Show(Sprite sprite, string? caption = null, float scale = 1) =>
        Paint((int)(sprite.Size.X * scale), (int)(sprite.Size.Y * scale), canvas =>
        {
            canvas.Scale(scale);
            sprite.Paint(canvas);
        }, caption);

    /// <summary>Saves the shots so far as a picture of their own, with that ending on the sheet's name.</summary>
    public void Save(string ending) => _shots.SaveAndClear($"{path}-{ending}.png", Columns);

    public void Dispose()
    {
        _shots.SaveAndClear($"{path}.png", Columns);
        EndRun();
    }

    private void Check(string? caption, IEnumerable<string> faults)
    {
        _shotCount++;
        foreach (var fault in faults)
        {
            Faults.Add($"{Path.GetFileName(path)}, shot {_shotCount} {caption}: {fault}");
        }
    }

    private void EndRun()
    {
        var run = _run;
        _run = null;
        run?.Dispose();
    }
}
