/*
 * Turns queued input events into presses on panes. Dispatch passes each event to Handle, which
 * finds its target through ReactingAt and HitTest and keeps one Press per pointer from Down until
 * the next event that is not a Move. BeforeClick remembers the panes from before a click, so that
 * a quick second press on something new is refused. All of this state lives in PointerState,
 * reached through State.
 */
namespace Platform.Widgets;

/// <summary>Hands the player's presses, drags and wheel turns to the panes under them.</summary>
public static class Pointer
{
    /// <summary>While off, no pane hears of the pointer, and a press that was under way ends without a click.</summary>
    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    private static PointerState State => PerRun<PointerState>.Value;

    /// <summary>The topmost pane that catches the pointer at a point of the screen, whether or not it would react.</summary>
    public static Pane? HitTest(Vector2 point)
    {
        // This list is shared with BeforeClick.Remember, so its contents last only until layers
        // are next collected. The last layer is the topmost.
        var layers = State.Layers;
        Canvas.CollectLayers(layers);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest(layers[i], layers[i].State, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether the pane at that point was brought up or laid bare by a click just now, and ignores presses.</summary>
    public static bool IsSettling(Vector2 point) => HitTest(point) is { } hit && State.BeforeClick.IsNewAt(point, hit);

    internal static void Dispatch()
    {
        try
        {
            if (!Enabled)
            {
                CancelPresses();
                return;
            }

            for (var i = 0; i < Input.PointerEvents.Count; i++)
            {
                Handle(Input.PointerEvents[i]);
            }

            if (Input.Wheel != 0)
            {
                ReactingAt(Input.PointerPosition)?.Object.FindAbove<ScrollView>()?.Turn(Input.Wheel);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Handle(PointerEvent change)
    {
        var presses = State.Presses;
        if (change.Phase == PointerPhase.Move)
        {
            presses.GetValueOrDefault(change.Pointer)?.MoveTo(change.Position);
            return;
        }

        // Found before the old press ends, because ending it runs listeners that may change the
        // panes.
        var target = ReactingAt(change.Position);
        if (presses.Remove(change.Pointer, out var press))
        {
            var releasedOver = change.Phase == PointerPhase.Up ? target : null;
            if (press.Clicks(releasedOver))
            {
                // Must come before End, or the picture would already show what the click changed.
                State.BeforeClick.Remember(State.Layers);
            }

            press.End(releasedOver);
        }

        if (change.Phase == PointerPhase.Down && target != null && !State.BeforeClick.IsNewAt(change.Position, target))
        {
            // Recorded before listeners run, so the release is still matched if one of them
            // throws.
            presses[change.Pointer] = new Press(target, change.Position);
            target.RaisePressed();
        }
    }

    private static void CancelPresses()
    {
        foreach (var (pointer, press) in State.Presses)
        {
            // Dictionary allows removal during enumeration. Removing first means a press whose End
            // throws is not ended again by the next Dispatch.
            State.Presses.Remove(pointer);
            press.End(releasedOver: null);
        }
    }

    /// <summary>
    /// An inert pane still blocks: the result is null, not the pane beneath it.
    /// </summary>
    private static Pane? ReactingAt(Vector2 point) => HitTest(point) is { State.IsInert: false } hit ? hit : null;

    private static Pane? HitTest(Pane pane, in PaneState state, Vector2 point)
    {
        if (state.LetsPointerThrough || !state.Clip.Contains(point))
        {
            return null;
        }

        // Later children lie on top, so they are tried first, and the pane itself last. Its own
        // bounds are not checked before, since children may stick out. BeforeClick.Collect walks
        // in the same order; change both together, or IsNewAt compares different panes.
        var children = pane.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].TryEnter(state, out var inner) && HitTest(children[i], inner, point) is { } hit)
            {
                return hit;
            }
        }

        // Testing in the pane's own space is exact for turned panes. A scale of zero cannot be
        // inverted, so such a pane is never hit.
        var isHit = pane.CatchesPointer
            && Matrix3x2.Invert(state.ToScreen, out var toPane)
            && pane.Bounds.Contains(Vector2.Transform(point, toPane));
        return isHit ? pane : null;
    }

    private sealed class PointerState : PerRunHolder
    {
        public bool Enabled { get; set; } = true;

        public List<Canvas> Layers { get; } = [];

        public Dictionary<int, Press> Presses { get; } = [];

        public BeforeClick BeforeClick { get; } = new();
    }
}
