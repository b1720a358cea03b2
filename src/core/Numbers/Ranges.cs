namespace Core.Model;

/// <summary>A range of whole numbers; each use says whether the maximum belongs to it.</summary>
public struct ValueRange(int min, int max)
{
    public int Min = min;
    public int Max = max;
}

/// <summary>A range that a random fraction is drawn from.</summary>
public struct ValueRangeFloat(float min, float max)
{
    public float Min = min;
    public float Max = max;
}

/// <summary>The bounds of a generated opponent's stat factors.</summary>
public struct MinMaxFloatPair(float min, float max)
{
    public float Min = min;
    public float Max = max;
}
