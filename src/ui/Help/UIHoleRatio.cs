using Platform.Widgets;

namespace Game.UI;

/// <summary>Keeps the hole of a help overlay, and the frame around it, over the step's target.</summary>
/// <param name="hole">The shade that has the hole.</param>
/// <param name="frame">What is drawn around the hole.</param>
/// <param name="radius">The hole's diameter as a fraction of the screen's longer side.</param>
/// <param name="offsetNormalized">The frame's side is this plus a half, times the hole's radius.</param>
public sealed class UIHoleRatio(HoleShade hole, Pane frame, float radius, float offsetNormalized = 0.5f) : Component
{
    private const float WideTargetRatio = 1.6f;
    private const float WideTargetMargin = 28;

    private Pane? _target;
    private Vector2 _screenPosition;

    /// <summary>Raised with the hole's centre whenever it has been placed.</summary>
    public event Action<Vector2>? Placed;

    /// <summary>Places the hole now and twice more, since the target's window may still be opening.</summary>
    public Routine SetTarget(Pane target)
    {
        _target = target;
        UpdateHole();
        yield return Wait.Seconds(0.1f);
        UpdateHole();
        yield return Wait.Seconds(0.15f);
        UpdateHole();
    }

    public Vector2 GetPosition()
    {
        UpdateHole();
        return _screenPosition;
    }

    public float GetRadius() => radius * Math.Max(Device.ScreenWidth, Device.ScreenHeight) / 2;

    /// <summary>Whether a point of the screen lies in the hole as it is drawn: a circle, or a capsule over a wide target.</summary>
    public bool Contains(Vector2 point)
    {
        var centre = GetPosition();
        var nearest = centre with { X = Math.Clamp(point.X, centre.X - hole.HoleStretch, centre.X + hole.HoleStretch) };
        return Vector2.Distance(point, nearest) <= hole.HoleRadius;
    }

    public void UpdateHole()
    {
        if (IsDestroyed || _target is not { IsDestroyed: false })
        {
            return;
        }

        (hole.HoleRadius, hole.HoleStretch) = ShapeAround(_target.Size);
        var frameSize = new Vector2((offsetNormalized + 0.5f) * hole.HoleRadius) + new Vector2(2 * hole.HoleStretch, 0);

        // The hole keeps its own radius from the edges, and the ring round it stays whole; a capsule round a line of text
        // is narrower than a circle, so it may come closer.
        var margin = Vector2.Max(new Vector2(hole.HoleRadius) / Device.ScreenSize, frameSize / 2 / Device.ScreenSize);
        var limit = Vector2.Max(Vector2.Zero, Anchor.Center - margin);
        var offset = Vector2.Clamp(Vector2.Round(_target.ScreenPosition) / Device.ScreenSize - Anchor.Center, -limit, limit);
        _screenPosition = (offset + Anchor.Center) * Device.ScreenSize;
        hole.HoleOffset = offset;

        frame.Object.Active = true;
        frame.Size = frameSize;
        frame.ScreenPosition = _screenPosition;
        Placed?.Invoke(_screenPosition);
    }

    protected override void OnFirstFrame() => UpdateHole();

    /// <summary>A circle over a wide button would uncover its neighbours too, so it gets a capsule round the button.</summary>
    private (float Radius, float Stretch) ShapeAround(Vector2 target)
    {
        if (target.X < target.Y * WideTargetRatio)
        {
            return (GetRadius(), 0);
        }

        var halfHeight = MathF.Min(GetRadius(), target.Y / 2 + WideTargetMargin);
        return (halfHeight, MathF.Max(0, target.X / 2 + WideTargetMargin - halfHeight));
    }
}
