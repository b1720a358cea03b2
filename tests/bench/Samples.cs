using System.Diagnostics;

namespace Tests.Bench;

/// <summary>The times and the garbage of repeated calls of one piece of work.</summary>
internal sealed class Samples
{
    private readonly double[] _milliseconds;

    /// <summary>Measures the work that many times; what happens between two calls is left out.</summary>
    public Samples(int count, Action work, Action? between = null)
    {
        _milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            between?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            work();
            _milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            MeanBytes += (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / count;
        }

        Array.Sort(_milliseconds);
    }

    public double MeanBytes { get; }

    public double Mean => _milliseconds.Average();

    public double Median => Percentile(50);

    public double Percentile(int percent) => _milliseconds[(_milliseconds.Length - 1) * percent / 100];
}
