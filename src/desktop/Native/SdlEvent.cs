using System.Runtime.InteropServices;

namespace Desktop.Native;

/// <summary>SDL's union of all events; <see cref="Type"/> says which fields mean something.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public EventType Type;
    [FieldOffset(12)] public WindowChange WindowChange;
    [FieldOffset(16)] public Scancode Scancode;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelY;
    [FieldOffset(16)] public long Finger;
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;
    [FieldOffset(12)] private fixed byte _text[32];

    /// <summary>As shares of the window's size.</summary>
    public readonly Vector2 FingerPlace => new(FingerX, FingerY);

    public readonly string Text
    {
        get
        {
            fixed (byte* text = _text)
            {
                return Marshal.PtrToStringUTF8((nint)text) ?? "";
            }
        }
    }
}

/// <summary>The events that the program heeds.</summary>
internal enum EventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMotion = 0x702,
}

/// <summary>What happened to the window.</summary>
internal enum WindowChange : byte { Hidden = 2, Minimised = 7, Maximised = 8, Restored = 9, FocusLost = 13 }

/// <summary>Keys by their place on the keyboard, whatever is printed on them.</summary>
internal enum Scancode
{
    A = 4,
    D = 7,
    S = 22,
    W = 26,
    Return = 40,
    Escape = 41,
    Backspace = 42,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,
}
