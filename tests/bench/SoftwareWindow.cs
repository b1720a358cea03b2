using Desktop.Drawing;
using Desktop.Windowing;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// Draws at the player's size, as the window does on a software renderer. Open it before the run that is to be measured.
/// </summary>
internal sealed class SoftwareWindow : IDisposable
{
    private const int WarmUpPictures = 60;
    private const int Pictures = 200;
    private const int MostDrawCalls = 150;
    private const int MostEmptyFrames = 20;

    // A single measurement of a picture that costs a millisecond or so swings with whatever else the machine does.
    private const int EmptyRounds = 9;

    private readonly Window _window = Window.OpenUnseen(Device.ScreenHeight);
    private readonly Renderer _renderer;
    private readonly double _emptyFrame;
    private int _mostDrawCalls;

    /// <summary>Opens the window and takes its reference: the median of repeated measurements of an empty frame.</summary>
    public SoftwareWindow()
    {
        _renderer = new Renderer(_window.Gl, Quality.Software);
        using var run = new TestRun();
        var rounds = Enumerable.Range(0, EmptyRounds).Select(_ => Time(() => run.Frames()).Median).Order().ToArray();
        _emptyFrame = rounds[EmptyRounds / 2];
        Console.WriteLine($"  an empty frame: {_emptyFrame:0.00} ms, from {rounds[0]:0.00} to {rounds[^1]:0.00} in {EmptyRounds} rounds");
    }

    /// <summary>Holds the pictures of the current run against the budgets, letting it move on between two of them.</summary>
    public void Measure(Report report, string what, Action advance)
    {
        var picture = Time(advance).Median;
        report.AtMost($"{what}, draw calls", _mostDrawCalls, MostDrawCalls, "");
        report.AtMost(
            $"{what}, {picture:0.0} ms over {_emptyFrame:0.00} ms empty", picture / _emptyFrame, MostEmptyFrames, "times");
    }

    /// <summary>Draws a picture and waits until the driver has finished it.</summary>
    public void Draw()
    {
        _window.Show(_renderer);
        _mostDrawCalls = Math.Max(_mostDrawCalls, _renderer.DrawCalls);
    }

    /// <summary>Draws a picture as the program's loop does, showing the one before it once this one is under way.</summary>
    public void DrawNext()
    {
        _window.Draw(_renderer);
        _mostDrawCalls = Math.Max(_mostDrawCalls, _renderer.DrawCalls);
    }

    /// <inheritdoc cref="Window.ShowWaiting"/>
    public bool ShowWaiting() => _window.ShowWaiting();

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private Samples Time(Action advance)
    {
        _ = new Samples(WarmUpPictures, Draw, advance);
        _mostDrawCalls = 0;
        return new Samples(Pictures, Draw, advance);
    }
}
