namespace Tests.Driver;

/// <summary>The pilot's one finger: it holds the stick or taps, never both.</summary>
internal sealed class Thumb(GameDriver game)
{
    private const float Travel = 90;

    // A stick let go sooner than this would count as a flick.
    private const double LeastHoldSeconds = 0.27;

    private static readonly Vector2 Rest = new(170, 240);

    private double? _heldSince;

    /// <summary>Pushes the stick all the way and keeps it there.</summary>
    public void Steer(Vector2 direction)
    {
        if (_heldSince is null)
        {
            game.Press(Rest);
            _heldSince = GameTime.RealNow;
        }

        game.Move(Rest + direction * Travel);
    }

    /// <summary>Rests on the screen without moving, which raises the guard.</summary>
    public void Hold() => Steer(Vector2.Zero);

    public void Lift()
    {
        if (_heldSince is not { } since)
        {
            return;
        }

        game.Seconds(Math.Max(0, since + LeastHoldSeconds - GameTime.RealNow));
        game.Release();
        _heldSince = null;
    }

    public void Flick(Vector2 direction)
    {
        Lift();
        game.Drag(Rest, Rest + direction * Travel, seconds: 0.05);
    }

    public void Tap(Vector2 point)
    {
        Lift();
        game.Tap(point);
    }
}
