/*
 * Gives a test its own X display by running Xvfb, and works the mouse and windows on it. The
 * constructor returns once the server has named its display; each Do call then runs xdotool
 * against it. Closing a window goes through libX11 directly, as it needs a hand-built message.
 * Dispose ends the server, so programs that draw on it should be disposed first.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.Desktop;

/// <summary>An X server without a monitor, with a hand to work its mouse and windows.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Height = 800;

    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly Process _server;

    public VirtualScreen()
    {
        // With -displayfd 1 the server picks a free number and prints it when it is ready, so the
        // ReadLine below also waits for the start; 99 becomes ":99". Without -noreset it would
        // reset whenever its last client left.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"1200x{Height}x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + _server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Runs xdotool with those words and returns what it printed.</summary>
    public string Do(string command)
    {
        var start =
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public Vector2 SizeOf(string window)
    {
        // The tool prints lines such as WIDTH=405, which become a dictionary by name.
        var facts = Do($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new Vector2(int.Parse(facts["WIDTH"]), int.Parse(facts["HEIGHT"]));
    }

    /// <summary>Sends what a window manager sends for its close button; there is no window manager here to do it.</summary>
    public void Close(string window)
    {
        var display = XOpenDisplay(Display);
        var id = nint.Parse(window);
        // An XEvent is as large as 24 C longs. On 64-bit Linux the slots used are 0 type, 4
        // window, 5 message type, 6 format (32-bit items) and 7 the first item of data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        // Closing the connection also flushes the queued event to the server; without it the
        // message might never leave.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
