using Desktop.Native;

namespace Desktop.Windowing;

/// <summary>Hands what happens to the window on to the running game.</summary>
internal sealed class WindowEvents(Window window)
{
    private const int Mouse = 0;
    private const byte LeftButton = 1;
    private static readonly Vector2 PixelMiddle = new(0.5f);

    private readonly Dictionary<long, int> _fingers = [];

    public void Pump()
    {
        while (Sdl.PollEvent(out var next) != 0)
        {
            Handle(next);
        }
    }

    private static Key? KeyOf(Scancode scancode) => scancode switch
    {
        Scancode.Left or Scancode.A => Key.Left,
        Scancode.Right or Scancode.D => Key.Right,
        Scancode.Up or Scancode.W => Key.Up,
        Scancode.Down or Scancode.S => Key.Down,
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
            case EventType.Window
                when next.WindowChange is WindowChange.Minimised or WindowChange.Restored or WindowChange.Maximised:
                Runtime.SetPaused(next.WindowChange == WindowChange.Minimised);
                break;
            case EventType.MouseMotion:
                QueueMouse(PointerPhase.Move, next);
                break;
            case EventType.MouseDown or EventType.MouseUp when next.MouseButton == LeftButton:
                QueueMouse(next.Type == EventType.MouseDown ? PointerPhase.Down : PointerPhase.Up, next);
                break;
            case EventType.MouseWheel:
                Input.QueueWheel(next.WheelY);
                break;
            case EventType.FingerDown or EventType.FingerMotion or EventType.FingerUp:
                QueueFinger(next);
                break;
            case EventType.KeyDown or EventType.KeyUp when KeyOf(next.Scancode) is { } key:
                Input.QueueKey(key, down: next.Type == EventType.KeyDown);
                break;
            case EventType.TextInput:
                Input.QueueText(next.Text);
                break;
        }
    }

    private void QueueMouse(PointerPhase phase, in SdlEvent next) =>
        Queue(phase, new Vector2(next.MouseX, next.MouseY) + PixelMiddle, Mouse);

    private void QueueFinger(in SdlEvent next)
    {
        if (next.Type == EventType.FingerDown)
        {
            _fingers[next.Finger] = FreePointer();
        }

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
        Queue(phase, next.FingerPlace * window.Size, pointer);
        if (phase == PointerPhase.Up)
        {
            _fingers.Remove(next.Finger);
        }
    }

    private int FreePointer()
    {
        var pointer = Mouse + 1;
        while (_fingers.ContainsValue(pointer))
        {
            pointer++;
        }

        return pointer;
    }

    private void Queue(PointerPhase phase, Vector2 point, int pointer) =>
        Input.Queue(new PointerEvent(phase, Letterbox.ToScreen(point, window.Size), pointer));
}
