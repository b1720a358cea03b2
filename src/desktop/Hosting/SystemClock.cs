using System.Diagnostics;

namespace Desktop.Hosting;

/// <summary>The machine's own time.</summary>
internal sealed class SystemClock : IClock
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();

    public DateTime Now => DateTime.Now;

    public double Seconds => _sinceStart.Elapsed.TotalSeconds;
}
