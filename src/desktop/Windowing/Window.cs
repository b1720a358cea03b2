using Desktop.Drawing;
using Desktop.Hosting;
using Desktop.Native;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, or the same context without anything to see.</summary>
public sealed class Window : IDisposable
{
    public const string Title = "Quorvex";

    private const string DriverSetting = "SDL_VIDEODRIVER";
    private const string OffscreenDriver = "offscreen";
    private const float ShareOfDesktop = 0.92f;
    private const int SmallestHeight = 320;
    private const int IconSide = 128;
    private const int SlowSpritesPerPicture = 4;

    private readonly nint _handle;
    private readonly nint _context;
    private readonly bool _unseen;
    private bool _waiting;

    private Window(int height, bool unseen = false)
    {
        _unseen = unseen;
        NativeHeap.KeepFreedMemory();
        Sdl.SetGlAttribute(GlAttribute.MajorVersion, 3);
        Sdl.SetGlAttribute(GlAttribute.MinorVersion, 3);
        Sdl.SetGlAttribute(GlAttribute.Profile, Sdl.CoreProfile);
        Sdl.SetGlAttribute(GlAttribute.Flags, Sdl.ForwardCompatible);
        Sdl.SetGlAttribute(GlAttribute.DepthSize, 0);
        const WindowFlags Flags = WindowFlags.OpenGl | WindowFlags.Hidden | WindowFlags.Resizable | WindowFlags.HighDensity;
        _handle = Sdl.CreateWindow(Title, Sdl.CenteredPosition, Sdl.CenteredPosition, WidthFor(height), height, Flags);
        _context = _handle == 0 ? 0 : Sdl.CreateGlContext(_handle);
        if (_context == 0)
        {
            throw new StartFailure("Quorvex needs a graphics driver with OpenGL 3.3, and this computer offers none.");
        }

        Gl = GL.GetApi(Sdl.GetGlFunction);
    }

    /// <summary>
    /// Whether there may be a screen to show something on. Asking first spares the complaints of display libraries.
    /// </summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public GL Gl { get; }

    /// <summary>Its size in the units that pointer events use.</summary>
    public Vector2 Size
    {
        get
        {
            Sdl.GetWindowSize(_handle, out var width, out var height);
            return new Vector2(width, height);
        }
    }

    private Vector2 SizeInPixels
    {
        get
        {
            Sdl.GetDrawableSize(_handle, out var width, out var height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Opens a portrait window that fits the desktop.</summary>
    public static Window Open()
    {
        // Without a display SDL falls back to drawing nowhere, which is only right for someone who asked for it.
        var started = IsSet(DriverSetting)
            ? StartVideo()
            : HasDisplay && StartVideo() && Sdl.VideoDriver is not (OffscreenDriver or "dummy");
        if (!started)
        {
            throw new StartFailure("Quorvex needs a display to open its window on, and none was found.");
        }

        var room =
            Sdl.GetDisplayUsableBounds(0, out var desktop) == 0 ? desktop.Height * ShareOfDesktop : Device.ScreenHeight / 2f;
        var window = new Window((int)Math.Clamp(room, SmallestHeight, Device.ScreenHeight));
        Sdl.SetWindowMinimumSize(window._handle, WidthFor(SmallestHeight), SmallestHeight);
        Sdl.SetSwapInterval(1);
        Sdl.ShowWindow(window._handle);
        return window;
    }

    /// <summary>Opens a context for taking pictures; on Linux it needs no display.</summary>
    public static Window OpenUnseen(int height = SmallestHeight)
    {
        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint(DriverSetting, OffscreenDriver);
        }

        return StartVideo()
            ? new Window(height, unseen: true)
            : throw new StartFailure($"Drawing is not possible here: {Sdl.Error}.");
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / icon.Size.X, IconSide / icon.Size.Y);
        icon.Paint(canvas);
        var surface =
            Sdl.WrapPixels(bitmap.GetPixels(), IconSide, IconSide, bitmap.BytesPerPixel * 8, bitmap.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(_handle, surface);
        Sdl.FreeSurface(surface);
    }

    public void KeepScreenAwake(bool awake)
    {
        if (awake)
        {
            Sdl.DisableScreenSaver();
        }
        else
        {
            Sdl.EnableScreenSaver();
        }
    }

    /// <summary>Draws the game as large as it fits, at the window's own pixel density, and shows it.</summary>
    public void Show(Renderer renderer)
    {
        Draw(renderer);
        ShowWaiting();
    }

    /// <summary>
    /// Draws the game's next picture, which then waits for <see cref="ShowWaiting"/> or the next call. A picture that still
    /// waits is shown once this one's scene is under way, so that a software renderer draws it while the game works out the
    /// next frame and sets up this scene, instead of the two taking turns.
    /// </summary>
    public void Draw(Renderer renderer)
    {
        var window = SizeInPixels;
        var area = Letterbox.In(window);
        renderer.DrawScene((int)area.Width, (int)area.Height, slowSprites: SlowSpritesPerPicture);
        ShowWaiting();
        renderer.Present(area, window);
        Gl.Flush();
        _waiting = true;
    }

    /// <summary>Shows the picture that waits, if one does, and says whether one did.</summary>
    public bool ShowWaiting()
    {
        if (!_waiting)
        {
            return false;
        }

        Sdl.SwapWindow(_handle);

        // Nothing shows an unseen window's pictures, so its driver does not wait for them at a swap as a window's does.
        if (_unseen)
        {
            Gl.Finish();
        }

        _waiting = false;
        return true;
    }

    public void Dispose()
    {
        Sdl.DeleteGlContext(_context);
        Sdl.DestroyWindow(_handle);
        Sdl.Quit(Sdl.Video);
    }

    private static bool StartVideo()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_SCALING", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        return Sdl.Init(Sdl.Video) == 0;
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static int WidthFor(int height) => height * Device.ScreenWidth / Device.ScreenHeight;
}
