/*
 * Collects input in the Queued members, which Input fills at any time, and TakeFrame moves it into
 * the members that describe one frame. Wheel, text and keys are taken whole, but pointer events
 * only up to the first that is not a move; the rest wait for later frames. HeldKeys, Position and
 * Primary carry over between frames.
 */
using Platform.Widgets;

namespace Platform;

/// <summary>Deals the host's input out to frames, so that a press and its release never share one.</summary>
internal sealed class InputQueue : PerRunHolder
{
    public Queue<PointerEvent> QueuedEvents { get; } = [];

    public Queue<(Key Key, bool Down)> QueuedKeys { get; } = [];

    public float QueuedWheel { get; set; }

    public string QueuedText { get; set; } = "";

    public List<PointerEvent> Events { get; } = [];

    public List<Key> PressedKeys { get; } = [];

    public HashSet<Key> HeldKeys { get; } = [];

    public TextInput? Typist { get; set; }

    public Vector2 Position { get; private set; }

    /// <summary>
    /// The pointer that went down while none was held; null again after its own Up or Cancel.
    /// </summary>
    public int? Primary { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public bool Cancelled { get; private set; }

    public float Wheel { get; private set; }

    public string Text { get; private set; } = "";

    public void TakeFrame()
    {
        (Wheel, QueuedWheel) = (QueuedWheel, 0);
        (Text, QueuedText) = (QueuedText, "");
        TakeKeys();
        TakePointerEvents();
    }

    /// <summary>
    /// A key that goes down and up within one frame is in PressedKeys but no longer in HeldKeys.
    /// </summary>
    private void TakeKeys()
    {
        PressedKeys.Clear();
        while (QueuedKeys.TryDequeue(out var change))
        {
            if (change.Down)
            {
                PressedKeys.Add(change.Key);
                HeldKeys.Add(change.Key);
            }
            else
            {
                HeldKeys.Remove(change.Key);
            }
        }
    }

    private void TakePointerEvents()
    {
        Events.Clear();
        Pressed = Released = Cancelled = false;
        while (QueuedEvents.TryDequeue(out var next))
        {
            Events.Add(next);
            Follow(next);
            // Queued Down, Move, Up takes two frames: Down sets Pressed in the first, Move and Up
            // set Released in the second.
            if (next.Phase != PointerPhase.Move)
            {
                return;
            }
        }
    }

    private void Follow(PointerEvent next)
    {
        // While one pointer is held, others reach Events but change neither Position nor the
        // flags.
        if (Primary != null && Primary != next.Pointer)
        {
            return;
        }

        Position = next.Position;
        if (next.Phase == PointerPhase.Down)
        {
            (Primary, Pressed) = (next.Pointer, true);
        }
        else if (next.Phase == PointerPhase.Up && Primary != null)
        {
            (Primary, Released) = (null, true);
        }
        else if (next.Phase == PointerPhase.Cancel && Primary != null)
        {
            (Primary, Cancelled) = (null, true);
        }
    }
}
