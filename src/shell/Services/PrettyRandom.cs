namespace Game.Service;

/// <summary>A random source that never gives the same result three times in a row.</summary>
public sealed class PrettyRandom
{
    private const int LongestSeries = 2;

    private bool _lastResult;
    private int _lastSeries;
    private int _lastIntSeries;
    private int _lastIntResult;

    public bool GetBool()
    {
        var result = _lastSeries >= LongestSeries ? !_lastResult : Chance.Value > 0.5f;
        _lastSeries = result == _lastResult ? _lastSeries + 1 : 1;
        return _lastResult = result;
    }

    /// <summary>Draws from min up to, but without, max. The value that breaks a series can be max itself.</summary>
    public int Range(int min, int max)
    {
        var neighbour = _lastIntResult < max ? _lastIntResult + 1 : _lastIntResult - 1;
        var result = _lastIntSeries >= LongestSeries ? neighbour : Chance.Range(min, max);
        _lastIntSeries = result == _lastIntResult ? _lastIntSeries + 1 : 1;
        return _lastIntResult = result;
    }
}
