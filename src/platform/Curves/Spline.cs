namespace Platform;

/// <summary>One moment on the cubic between two keys that lie <c>span</c> seconds apart.</summary>
internal readonly struct Spline(float progress, float span)
{
    private readonly float _change = progress * progress * (3 - 2 * progress);
    private readonly float _leaving = progress * (1 - progress) * (1 - progress) * span;
    private readonly float _arriving = progress * progress * (progress - 1) * span;

    /// <summary>The slope at a key that joins its two stretches without a corner and without swinging past either end.</summary>
    public static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    public float Mix(float from, float fromSlope, float to, float toSlope) =>
        from + (to - from) * _change + fromSlope * _leaving + toSlope * _arriving;
}
