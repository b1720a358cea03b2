/*
 * Binds SDL 2's calls for start-up, the window, its icon and its OpenGL context. The imports name
 * the library by one short name, which the static constructor's resolver turns into the file name
 * of the system at hand. SDL reports failure through return values, not exceptions, so callers
 * check these and read Error for the reason. Windows, contexts and surfaces are plain handles that
 * nothing releases by itself: each needs its matching destroy, delete or free call.
 */
using System.Runtime.InteropServices;

namespace Desktop.Native;

/// <summary>The calls into SDL 2 that the program makes.</summary>
internal static partial class Sdl
{
    public const uint Audio = 0x10;
    public const uint Video = 0x20;
    public const int CenteredPosition = 0x2FFF0000;
    public const uint ErrorBox = 0x10;
    public const uint RgbaBytes = 0x16762004;
    public const int CoreProfile = 1;
    public const int ForwardCompatible = 2;

    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first call into SDL. An assembly takes only one resolver, and a second
    /// registration throws, so another library's name has to be handled here too. For other names,
    /// such as NativeHeap's "libc", the 0 leaves the search to the runtime.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// Means something only right after a call has failed, as SDL does not clear the text when a
    /// later call succeeds.
    /// </summary>
    public static string Error => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>
    /// Null until the video subsystem has started.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Returns 0 on success and a negative number on failure. SDL counts the starts of each
    /// subsystem, so each needs its own Quit; ending Audio leaves Video running.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    public static partial void Quit(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_CreateWindow", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint CreateWindow(string title, int x, int y, int width, int height, WindowFlags flags);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyWindow")]
    public static partial void DestroyWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    /// <summary>
    /// The surface points at the caller's pixels and does not copy them, so they must stay in place
    /// until FreeSurface, which leaves them alone.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint WrapPixels(nint pixels, int width, int height, int bitsPerPixel, int rowBytes, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out SdlRect bounds);

    /// <summary>
    /// Has to be called before the window is created, since the window's pixel format is chosen
    /// from these.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetAttribute")]
    public static partial int SetGlAttribute(GlAttribute attribute, int value);

    [LibraryImport(Library, EntryPoint = "SDL_GL_CreateContext")]
    public static partial nint CreateGlContext(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GL_DeleteContext")]
    public static partial void DeleteGlContext(nint context);

    /// <summary>
    /// Needs a current context, and the addresses are to be used with that context.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// In pixels, where GetWindowSize counts screen units: at double density a window 800 wide can
    /// be 1600 here.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_GL_SwapWindow")]
    public static partial void SwapWindow(nint window);

    /// <summary>
    /// Returned as a bare address because SDL owns the text; marshalling it as a string would free
    /// memory that is not ours.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}

/// <summary>What kind of window to open.</summary>
[Flags]
internal enum WindowFlags : uint { OpenGl = 0x2, Hidden = 0x8, Resizable = 0x20, HighDensity = 0x2000 }

/// <summary>The wishes that can be made of an OpenGL context.</summary>
internal enum GlAttribute { DepthSize = 6, MajorVersion = 17, MinorVersion = 18, Flags = 20, Profile = 21 }

/// <summary>A rectangle on the desktop.</summary>
internal readonly record struct SdlRect(int X, int Y, int Width, int Height);
