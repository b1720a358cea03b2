namespace Game.Utils;

/// <summary>Percentages, and points on lines and in circles.</summary>
public static class MathUtils
{
    public static int ConvertFloatToPercent(float value) => (int)MathF.Round(value * 100);

    /// <summary>The point that far short of the end, but never beyond either end.</summary>
    public static Vector3 GetPointOnLineWithOffset(Vector3 startPoint, Vector3 endPoint, float offset) =>
        Maths.MoveTowards(endPoint, startPoint, MathF.Max(0, offset));

    /// <summary>The point that far from the end toward the start, even beyond the start.</summary>
    public static Vector3 GetDirectionPointWithOffset(Vector3 startPoint, Vector3 endPoint, float offset) =>
        endPoint + (startPoint - endPoint).Normalized() * offset;
}
