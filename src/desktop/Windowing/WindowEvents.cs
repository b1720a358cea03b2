/*
 * Drains SDL's event queue on each Pump and turns the events into pointer, wheel, key and text
 * input, exit requests and pauses. Pointer events pass through Queue, which converts window points
 * to places on the game's screen and remembers the last one for CancelPointers. _mouseHeld and
 * _fingers record which pointers are down, so that a release whose press was cancelled is dropped.
 */
using Desktop.Native;

namespace Desktop.Windowing;

/// <summary>Hands what happens to the window on to the running game.</summary>
internal sealed class WindowEvents(Window window)
{
    /// <summary>
    /// The mouse's pointer number. Fingers are numbered from Mouse + 1, so the two never share one.
    /// </summary>
    private const int Mouse = 0;
    private const byte LeftButton = 1;
    /// <summary>
    /// SDL names a pixel by its whole coordinates, so the middle of pixel 10 is 10.5.
    /// </summary>
    private static readonly Vector2 PixelMiddle = new(0.5f);

    /// <summary>
    /// From SDL's finger id to the game's pointer number, kept from the finger's press until its
    /// release or a cancel.
    /// </summary>
    private readonly Dictionary<long, int> _fingers = [];
    private bool _mouseHeld;
    /// <summary>
    /// In the game's screen coordinates, and shared by mouse and fingers: a cancel reports this one
    /// place for each pointer it lets go.
    /// </summary>
    private Vector2 _lastPlace;

    public void Pump()
    {
        // PollEvent gives 0 once the queue is empty, so one call handles everything that has piled
        // up.
        while (Sdl.PollEvent(out var next) != 0)
        {
            Handle(next);
        }
    }

    // The letters steer as the arrows do, but in a text field only the arrows move the caret.
    private static Key? KeyOf(Scancode scancode) => scancode switch
    {
        Scancode.Left => Key.Left,
        Scancode.Right => Key.Right,
        Scancode.Up => Key.Up,
        Scancode.Down => Key.Down,
        Scancode.A => Key.A,
        Scancode.D => Key.D,
        Scancode.W => Key.W,
        Scancode.S => Key.S,
        Scancode.Return or Scancode.KeypadEnter => Key.Enter,
        Scancode.Backspace => Key.Backspace,
        Scancode.Escape => Key.Escape,
        _ => null,
    };

    private void Handle(in SdlEvent next)
    {
        switch (next.Type)
        {
            case EventType.Quit:
                Runtime.RequestExit();
                break;
            case EventType.Window when next.WindowChange is WindowChange.Hidden or WindowChange.FocusLost:
                CancelPointers();
                break;
            case EventType.Window when next.WindowChange is WindowChange.Minimised:
                CancelPointers();
                // Only minimising pauses the game. Losing the focus or being hidden cancels the
                // pointers and lets it run on.
                Runtime.SetPaused(true);
                break;
            case EventType.Window when next.WindowChange is WindowChange.Restored or WindowChange.Maximised:
                Runtime.SetPaused(false);
                break;
            case EventType.MouseMotion:
                // Motion is passed on with or without a held button, unlike a release.
                QueueMouse(PointerPhase.Move, next);
                break;
            case EventType.MouseDown when next.MouseButton == LeftButton:
                _mouseHeld = true;
                QueueMouse(PointerPhase.Down, next);
                break;

            // After a cancel the release may still come, once the window has its focus back: it must not tap.
            case EventType.MouseUp when next.MouseButton == LeftButton && _mouseHeld:
                _mouseHeld = false;
                QueueMouse(PointerPhase.Up, next);
                break;
            case EventType.MouseWheel:
                Input.QueueWheel(next.WheelY);
                break;
            case EventType.FingerDown or EventType.FingerMotion or EventType.FingerUp:
                QueueFinger(next);
                break;
            // A key that KeyOf does not map falls through without input. Repeats of a held key
            // arrive as further downs.
            case EventType.KeyDown or EventType.KeyUp when KeyOf(next.Scancode) is { } key:
                Input.QueueKey(key, down: next.Type == EventType.KeyDown);
                break;
            case EventType.TextInput:
                Input.QueueText(next.Text);
                break;
        }
    }

    /// <summary>
    /// Lets go of every pointer that the window can no longer follow, without a tap: what happens to them meanwhile goes
    /// to another window, or nowhere.
    /// </summary>
    private void CancelPointers()
    {
        // Without a held button the game has no mouse press to let go of, so no cancel is sent.
        if (_mouseHeld)
        {
            _mouseHeld = false;
            Input.Queue(new PointerEvent(PointerPhase.Cancel, _lastPlace, Mouse));
        }

        foreach (var pointer in _fingers.Values)
        {
            Input.Queue(new PointerEvent(PointerPhase.Cancel, _lastPlace, pointer));
        }

        // With its entry gone, a finger still on the glass is ignored by QueueFinger until it is
        // pressed anew.
        _fingers.Clear();
    }

    private void QueueMouse(PointerPhase phase, in SdlEvent next) =>
        Queue(phase, new Vector2(next.MouseX, next.MouseY) + PixelMiddle, Mouse);

    private void QueueFinger(in SdlEvent next)
    {
        if (next.Type == EventType.FingerDown)
        {
            _fingers[next.Finger] = FreePointer();
        }

        // An unknown finger is one whose press was cancelled or never seen; its motion and release
        // must not reach the game.
        if (!_fingers.TryGetValue(next.Finger, out var pointer))
        {
            return;
        }

        var phase = next.Type switch
        {
            EventType.FingerDown => PointerPhase.Down,
            EventType.FingerUp => PointerPhase.Up,
            _ => PointerPhase.Move,
        };
        // SDL gives finger places as fractions of the window: 0.5 across a window 400 wide becomes
        // 200, the same units as the mouse.
        Queue(phase, next.FingerPlace * window.Size, pointer);
        // The entry is needed up to here to name the pointer in its last event. Removing it frees
        // the number for the next finger.
        if (phase == PointerPhase.Up)
        {
            _fingers.Remove(next.Finger);
        }
    }

    /// <summary>
    /// Finds the lowest number not in use: with fingers on 1 and 3, the next one gets 2.
    /// </summary>
    private int FreePointer()
    {
        var pointer = Mouse + 1;
        while (_fingers.ContainsValue(pointer))
        {
            pointer++;
        }

        return pointer;
    }

    /// <summary>
    /// Takes a point in window units from the top left. A point on the bars beside the picture
    /// gives a place outside the game's screen, and is passed on unclamped.
    /// </summary>
    private void Queue(PointerPhase phase, Vector2 point, int pointer)
    {
        _lastPlace = Letterbox.ToScreen(point, window.Size);
        Input.Queue(new PointerEvent(phase, _lastPlace, pointer));
    }
}
