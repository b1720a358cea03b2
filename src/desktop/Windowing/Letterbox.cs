namespace Desktop.Windowing;

/// <summary>Where the game's screen lies in a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred rectangle of whole pixels that has the screen's shape.</summary>
    public static Rect In(Vector2 window)
    {
        var scale = Math.Min(window.X / Device.ScreenWidth, window.Y / Device.ScreenHeight);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Device.ScreenSize * scale));
        var corner = Vector2.Truncate((window - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    /// <summary>The place on the game's screen under a point of the window, which is counted from its top left.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 window)
    {
        var area = In(window);
        return (point with { Y = window.Y - point.Y } - area.Min) / area.Size * Device.ScreenSize;
    }
}
