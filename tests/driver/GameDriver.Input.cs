using Platform.Widgets;

namespace Tests.Driver;

// The player's hand. Everything goes through the input queue and real hit testing.
public sealed partial class GameDriver
{
    private Vector2 _pointer;

    /// <summary>Taps the widget of that name, or path of names, once it is in reach; fails if it never is.</summary>
    public void Tap(string name) => Tap(Reach(() => Named(name), name));

    public void Tap(Component widget) => Tap(Reach(() => [widget.Pane], widget.Object.Path));

    /// <summary>Taps the shown label with exactly that text, which is how a player finds a button.</summary>
    public void TapText(string text) =>
        Tap(Reach(() => Scenes.FindAll<Label>().Where(label => label.Text == text), $"\"{text}\""));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Taps the widget twice at one spot, as fast as a double click, and gives the button that the second tap pressed if
    /// the first had brought it there or laid it bare; that should be none.
    /// </summary>
    public string? DoubleTap(string name)
    {
        const int gap = 8;
        var point = Reach(() => Named(name), name);
        var first = Pointer.HitTest(point);
        Tap(point);
        Frames(gap);
        if (Pointer.HitTest(point) is not { } second || second == first || second.Object.Get<UIButton>() is null)
        {
            Tap(point);
            return null;
        }

        var pressed = false;
        second.Pressed += Mark;
        Tap(point);
        second.Pressed -= Mark;
        return pressed ? second.Object.Path : null;

        void Mark() => pressed = true;
    }

    public void Hold(string name, double seconds)
    {
        Press(Reach(() => Named(name), name));
        Seconds(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        var steps = Math.Max(1, FramesIn(seconds));
        for (var step = 1; step <= steps; step++)
        {
            Move(Vector2.Lerp(from, to, (float)step / steps));
        }

        Release();
    }

    /// <summary>Puts the pointer down and runs one frame; moving and releasing take one each too.</summary>
    public void Press(Vector2 point) => Point(PointerPhase.Down, point);

    public void Move(Vector2 point) => Point(PointerPhase.Move, point);

    public void Release() => Point(PointerPhase.Up, _pointer);

    /// <summary>Takes the pointer away, as the window does when it loses it while it is held.</summary>
    public void Cancel() => Point(PointerPhase.Cancel, _pointer);

    public void Type(string text)
    {
        Input.QueueText(text);
        Frames();
    }

    public void PressKey(Key key)
    {
        Input.QueueKey(key, down: true);
        Frames();
        Input.QueueKey(key, down: false);
        Frames();
    }

    /// <summary>Turns the wheel over the list that holds the widget until a finger can reach it.</summary>
    public void ScrollTo(string name)
    {
        WaitUntil(() => Named(name).Any(), what: name);
        var widget = Named(name).First();
        var list = widget.Object.FindAbove<ScrollView>() ?? throw new InvalidOperationException($"{name} is in no list");
        Move(list.ScreenPosition);
        WaitUntil(IsInReach, what: $"{name} to scroll into reach");
        list.Stop();

        bool IsInReach()
        {
            if (FindObstacle(widget) is null)
            {
                return true;
            }

            Input.QueueWheel(0.25f * MathF.Sign(widget.ScreenPosition.Y - list.ScreenPosition.Y));
            return false;
        }
    }

    public bool IsShown(string name) => Named(name).Any(pane => pane.IsShown);

    /// <summary>Whether a tap on the widget would arrive now.</summary>
    public bool CanTap(string name) => Named(name).Any(pane => FindObstacle(pane) is null);

    /// <summary>The shown widget of that name or path.</summary>
    public Pane Find(string name) =>
        Named(name).FirstOrDefault(pane => pane.IsShown) ?? throw new InvalidOperationException($"{name} is not shown");

    /// <summary>The texts of the shown labels: those of one widget, or all.</summary>
    public string[] Texts(string? name = null)
    {
        var labels = name is null ? Scenes.FindAll<Label>() : Find(name).Object.FindAllBelow<Label>();
        return [.. labels.Where(label => label.IsShown).Select(label => label.Text)];
    }

    private void Point(PointerPhase phase, Vector2 point)
    {
        _pointer = point;
        Input.Queue(new PointerEvent(phase, point));
        Frames();
    }

    /// <summary>Waits until one of the candidates stands still within reach, and gives its middle.</summary>
    private Vector2 Reach(Func<IEnumerable<Pane>> candidates, string what)
    {
        Vector2? point = null;
        if (TryWaitUntil(IsSteady, Patience) && point is { } steady)
        {
            return steady;
        }

        var obstacles = candidates().Select(pane => $"{pane.Object.Path} {FindObstacle(pane) ?? "keeps moving"}");
        var reason = string.Join("; ", obstacles.DefaultIfEmpty("it is not there"));
        throw new InvalidOperationException($"Cannot tap {what}: {reason}");

        bool IsSteady()
        {
            var before = point;
            point = candidates().FirstOrDefault(pane => FindObstacle(pane) is null)?.ScreenPosition;
            return before is { } last && point is { } now && Vector2.Distance(last, now) < 2;
        }
    }

    /// <summary>Live widgets whose own name is the last of the path, below objects that bear the earlier ones in order.</summary>
    private static IEnumerable<Pane> Named(string path)
    {
        var names = path.Split('/');
        return Scenes.FindAll<Pane>().Where(pane => pane.Object.Name == names[^1] && LiesBelow(pane.Object, names[..^1]));
    }

    private static bool LiesBelow(SceneObject child, string[] ancestors)
    {
        var unmatched = ancestors.Length;
        for (var above = child.Parent; above is not null && unmatched > 0; above = above.Parent)
        {
            unmatched -= above.Name == ancestors[unmatched - 1] ? 1 : 0;
        }

        return unmatched == 0;
    }

    /// <summary>Why a tap on the middle of the widget would not arrive, or null if it would.</summary>
    private static string? FindObstacle(Pane pane)
    {
        if (!pane.IsShown)
        {
            return "is not shown";
        }

        if (pane.ScreenRect.Height < pane.Size.Y / 2)
        {
            return "is still growing";
        }

        var point = pane.ScreenPosition;
        if (point != Vector2.Clamp(point, Vector2.Zero, Device.ScreenSize))
        {
            return $"is off the screen at {point}";
        }

        if (!Pointer.Enabled)
        {
            return "cannot be tapped while input is locked";
        }

        if (IsInert(pane.Object))
        {
            return "is in a group that does not react";
        }

        if (Pointer.HitTest(point) is not { } hit)
        {
            return "does not catch the pointer";
        }

        // A label or an icon is reached through the button that it lies on.
        var arrives = IsWithin(hit.Object, pane.Object) || (pane is Label or Image && IsWithin(pane.Object, hit.Object));
        if (!arrives)
        {
            return $"is covered by {hit.Object.Path}";
        }

        return Pointer.IsSettling(point) ? "came there through a click a moment ago" : null;
    }

    private static bool IsInert(SceneObject? widget) =>
        widget is not null && (widget.Get<Group>() is { Interactable: false } || IsInert(widget.Parent));

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));
}
