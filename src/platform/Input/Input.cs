using Platform.Widgets;

namespace Platform;

/// <summary>What the player does in this frame. The host queues it at any time; each frame takes its share.</summary>
public static class Input
{
    /// <summary>Where the pointer last was, on the game's screen.</summary>
    public static Vector2 PointerPosition => State.Position;

    /// <summary>Whether the mouse button, or the first finger down, is held.</summary>
    public static bool PointerHeld => State.Primary != null;

    /// <summary>Whether it went down in this frame.</summary>
    public static bool PointerPressed => State.Pressed;

    /// <summary>Whether it came up in this frame.</summary>
    public static bool PointerReleased => State.Released;

    /// <summary>Whether the host lost it in this frame: it is no longer held, but it did not come up anywhere.</summary>
    public static bool PointerCancelled => State.Cancelled;

    /// <summary>This frame's events of all pointers, in order.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => State.Events;

    /// <summary>Notches the wheel was turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string Text => State.Text;

    /// <summary>The keys that went down, or repeated, in this frame.</summary>
    public static IReadOnlyList<Key> PressedKeys => State.PressedKeys;

    /// <summary>
    /// The held direction keys, arrows or letters, as a horizontal and a vertical axis, each -1, 0 or 1. While a field
    /// takes the typing they are its keys, and steer nothing.
    /// </summary>
    public static Vector2 Axes => State.Typist is { IsDestroyed: false }
        ? Vector2.Zero
        : new(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));

    private static InputQueue State => PerRun<InputQueue>.Value;

    public static void Queue(PointerEvent pointerEvent) => State.QueuedEvents.Enqueue(pointerEvent);

    public static void QueueWheel(float notches) => State.QueuedWheel += notches;

    public static void QueueText(string text) => State.QueuedText += text;

    public static void QueueKey(Key key, bool down) => State.QueuedKeys.Enqueue((key, down));

    internal static void BeginFrame() => State.TakeFrame();

    /// <summary>The field that takes the typing now; the keys are its own while it has the focus.</summary>
    internal static TextInput? Typist { get => State.Typist; set => State.Typist = value; }

    private static int Held(Key arrow, Key letter) => State.HeldKeys.Contains(arrow) || State.HeldKeys.Contains(letter) ? 1 : 0;
}

/// <summary>A mouse or finger going down, moving or coming up, at a place on the game's screen.</summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, int Pointer = 0);

/// <summary>What a pointer did. A cancelled pointer was taken away from the game, by the window losing it, and lands nowhere.</summary>
public enum PointerPhase { Down, Move, Up, Cancel }

/// <summary>The keys that the application can tell apart: the arrows, the letters that steer as they do, and a few for typing.</summary>
public enum Key { Left, Right, Up, Down, Backspace, Enter, Escape, A, D, W, S }
