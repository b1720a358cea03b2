using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Drawing;
using Desktop.Windowing;

namespace Tests.Bench;

/// <summary>
/// The program's own window on a virtual screen, drawn as the player's is: every picture timed from the frame that
/// leads to it until the driver has finished drawing it. Open it before the run that is to be measured.
/// </summary>
internal sealed partial class RealWindow : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly Window _window;
    private readonly Renderer _renderer;

    static RealWindow() => NativeLibrary.SetDllImportResolver(typeof(RealWindow).Assembly, (name, _, path) =>
        name == "SDL2" ? NativeLibrary.Load("libSDL2-2.0.so.0", typeof(Window).Assembly, path) : 0);

    public RealWindow()
    {
        VirtualScreen.Aim(_screen.Display);
        _window = Window.Open();
        _renderer = new Renderer(_window.Gl, Quality.Of(_window.Gl));
    }

    /// <summary>The slowest of the pictures over that many seconds, each after one frame of the game.</summary>
    public double Slowest(double seconds, Action frame)
    {
        var slowest = 0.0;
        for (var i = 0; i < seconds * 60; i++)
        {
            slowest = Math.Max(slowest, Picture(frame));
        }

        return slowest;
    }

    public double Picture(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        _window.Show(_renderer);
        _window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Sets the window's size as a player dragging its corner would, and lets the window hear of it.</summary>
    public void Resize(int width, int height)
    {
        _screen.Do($"search --name {Window.Title} windowsize --sync %@ {width} {height}");
        PumpEvents();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        VirtualScreen.Aim(null);
        _screen.Dispose();
    }

    [LibraryImport("SDL2", EntryPoint = "SDL_PumpEvents")]
    private static partial void PumpEvents();
}
