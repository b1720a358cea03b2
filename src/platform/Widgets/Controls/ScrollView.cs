namespace Platform.Widgets;

/// <summary>A window onto taller content, moved by dragging, by its own momentum and by the wheel.</summary>
public sealed class ScrollView : Pane
{
    private const float WheelStep = 130;
    private const float Friction = 3.2f;
    private const float SpringRate = 16;
    private const float SpeedSmoothing = 0.5f;
    private const float LeastSpeed = 12;
    private const float FlyingSpeed = 300;

    /// <summary>The share of a drag that still moves the content beyond its ends.</summary>
    private const float OverdragShare = 0.35f;

    private float _distance;
    private float _speed;
    private float _draggedThisFrame;
    private float _wheelLeft;
    private bool _isHeld;

    public ScrollView(Component content)
        : base(content)
    {
        Content = content.Pane;
        (Placement, Clips, IsSolid) = (Placement.Filling, true, true);
    }

    /// <summary>Raised whenever the content moves, with <see cref="Normalized"/> as y.</summary>
    public event Action<Vector2>? Scrolled;

    public Pane Content { get; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Distance
    {
        get => _distance;
        set => MoveTo(Math.Clamp(value, 0, Range));
    }

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    public float Normalized
    {
        get => Range > 0 ? 1 - Maths.Clamp01(_distance / Range) : 1;
        set => Distance = (1 - value) * Range;
    }

    internal bool CanScroll => IsRunning && Range > 0;

    internal bool IsFlying => MathF.Abs(_speed) > FlyingSpeed;

    private float Range => MathF.Max(0, Content.Size.Y + Content.Placement.Margin.Size.Y + Padding.Size.Y - Size.Y);

    private float Overshoot => _distance - Math.Clamp(_distance, 0, Range);

    public void ClearScrolled() => Scrolled = null;

    public void Stop() => _speed = _wheelLeft = 0;

    /// <summary>Stops, and brings a pane of the content as near to the middle as the content's ends allow.</summary>
    public void CenterOn(Pane target) => CenterOn(target, 0);

    internal void CenterOn(Pane target, float heightInTarget)
    {
        Stop();

        // Adding up local places works even while the window around it is scaled to nothing.
        _ = target.Size;
        var height = heightInTarget;
        for (var pane = target; pane != null && pane != this; pane = pane.ParentPane)
        {
            height += pane.Object.LocalPosition.Y;
        }

        Distance = _distance - height;
    }

    internal void Drag(float distance)
    {
        _isHeld = true;
        _draggedThisFrame += distance;
        var wanted = _distance + distance;
        var free = Math.Clamp(wanted, MathF.Min(0, _distance), MathF.Max(Range, _distance));
        MoveTo(free + (wanted - free) * OverdragShare);
    }

    internal void LetGo() => _isHeld = false;

    internal void Turn(float notches) => (_speed, _wheelLeft) = (0, _wheelLeft - notches * WheelStep);

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(room, Content.MeasureWithMargin(room with { Y = float.PositiveInfinity }));

    protected override void ArrangeContent(Rect area)
    {
        var needed = Content.MeasureWithMargin(new Vector2(area.Width, float.PositiveInfinity)).Y;
        var height = Content.Height.Fills ? MathF.Max(needed, area.Height) : needed;
        Content.PlaceIn(new Rect(area.X, area.Max.Y - height, area.Width, height), stretchWidth: true, stretchHeight: true);
    }

    protected override void OnFrame()
    {
        if (_isHeld)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / GameTime.Step, SpeedSmoothing);
        }
        else
        {
            Coast();
        }

        _draggedThisFrame = 0;
    }

    protected override void OnDisable()
    {
        Stop();
        LetGo();
    }

    private void Coast()
    {
        var spring = Maths.Damping(SpringRate, GameTime.Step);
        if (_wheelLeft != 0)
        {
            var step = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * spring;
            _wheelLeft -= step;
            Distance += step;
        }

        var overshoot = Overshoot;
        _speed *= 1 - (overshoot == 0 ? Maths.Damping(Friction, GameTime.Step) : 2 * spring);
        _speed = MathF.Abs(_speed) < LeastSpeed ? 0 : _speed;

        // Content that became shorter jumps back; only a small overshoot is worth a spring.
        var jumps = MathF.Abs(overshoot) < 1 || MathF.Abs(overshoot) > Size.Y / 2;
        MoveTo(_distance + _speed * GameTime.Step - (jumps ? overshoot : overshoot * spring));
    }

    private void MoveTo(float distance)
    {
        if (distance != _distance)
        {
            _distance = distance;
            Content.Offset = new Vector2(0, distance);
            Scrolled?.Invoke(new Vector2(0, Normalized));
        }
    }
}
