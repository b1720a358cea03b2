namespace Platform;

/// <summary>One point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, drawn through keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        }

        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    public static Curve EaseIn { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1, InSlope: 2));

    public static Curve EaseOut { get; } = new(new CurveKey(0, 0, OutSlope: 2), new CurveKey(1, 1));

    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>Shoots a tenth past 1 and settles back.</summary>
    public static Curve Overshoot { get; } = new(new CurveKey(0, 0, OutSlope: 4.7f), new CurveKey(1, 1));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        Through(points, (time, value, arriving, leaving) => new CurveKey(time, value, arriving, leaving));

    /// <summary>A line without corners that starts and ends at rest and never swings past a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => Through(points, (time, value, arriving, leaving) =>
    {
        var slope = Spline.SlopeBetween(arriving, leaving);
        return new CurveKey(time, value, slope, slope);
    });

    public float Evaluate(float time)
    {
        if (time >= _keys[^1].Time)
        {
            return _keys[^1].Value;
        }

        if (time <= _keys[0].Time || float.IsNaN(time))
        {
            return _keys[0].Value;
        }

        var next = 1;
        while (_keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        return new Spline((time - from.Time) / span, span).Mix(from.Value, from.OutSlope, to.Value, to.InSlope);
    }

    private static Curve Through((float Time, float Value)[] points, Func<float, float, float, float, CurveKey> makeKey)
    {
        return new Curve([.. points.Select((point, i) => makeKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);

        float SlopeAfter(int i) => i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
            ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
            : 0;
    }
}
