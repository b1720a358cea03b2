namespace Core.Service;

/// <summary>The game model's seeded stream of chance. Every counted draw takes exactly one step of it.</summary>
public sealed class Random
{
    private readonly System.Random _random;

    /// <param name="seed">Equal seeds give equal streams.</param>
    /// <param name="offset">The number of draws to skip.</param>
    public Random(int seed, int offset)
    {
        _random = new System.Random(seed);
        for (var i = 0; i < offset; i++)
        {
            _random.NextDouble();
        }
    }

    /// <summary>The number of draws made through this object.</summary>
    public int Offset { get; private set; }

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int GetInt(int min, int max) => Scale(Next(), min, max);

    public int GetInt(ValueRange valueRange) => GetInt(valueRange.Min, valueRange.Max);

    /// <summary>Like <see cref="GetInt(int, int)"/>, but drawn beside the stream, which does not move.</summary>
    public int GetIntNotIncrement(int min, int max) =>
        Scale(new System.Random(Device.Now.UtcTicks.GetHashCode()).NextDouble(), min, max);

    public float GetFloat(float min, float max) => (float)((max - min) * Next()) + min;

    public float GetValueBetween(ValueRangeFloat range) => GetFloat(range.Min, range.Max);

    /// <summary>A fraction from 0 to 1.</summary>
    public float GetPercent() => (float)Next();

    public bool GetBool() => Next() > 0.5;

    public T Get<T>(T[] array) => array[GetInt(0, array.Length)];

    private static int Scale(double fraction, int min, int max) => (int)(min + (long)(fraction * ((long)max - min)));

    private double Next()
    {
        Offset++;
        return _random.NextDouble();
    }
}
