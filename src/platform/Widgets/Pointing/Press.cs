namespace Platform.Widgets;

/// <summary>One finger on one pane, from going down to coming up. Inside a scroll view it may turn into a drag.</summary>
internal sealed class Press
{
    /// <summary>How far a finger may wander before its tap becomes a drag.</summary>
    private const float DragThreshold = 14;

    private readonly Pane _target;
    private readonly ScrollView? _scroll;
    private readonly bool _caughtScroll;
    private float _lastY;
    private bool _isDragging;

    public Press(Pane target, Vector2 position)
    {
        (_target, _lastY) = (target, position.Y);
        _scroll = target.Object.FindAbove<ScrollView>();

        // A finger that stops a flying list does not mean whatever happened to pass under it.
        _caughtScroll = _scroll is { IsFlying: true };
        _scroll?.Stop();
    }

    public void MoveTo(Vector2 position)
    {
        if (_scroll is not { CanScroll: true } || (!_isDragging && MathF.Abs(position.Y - _lastY) < DragThreshold))
        {
            return;
        }

        _scroll.Drag(position.Y - _lastY);
        _lastY = position.Y;
        if (!_isDragging)
        {
            _isDragging = true;
            _target.RaiseReleased();
        }
    }

    /// <summary>Whether ending over that pane is a click.</summary>
    public bool Clicks(Pane? releasedOver) => !_isDragging && releasedOver == _target && !_caughtScroll;

    public void End(Pane? releasedOver)
    {
        if (_isDragging)
        {
            _scroll?.LetGo();
            return;
        }

        _target.RaiseReleased();
        if (Clicks(releasedOver))
        {
            _target.RaiseClicked();
        }
    }
}
