/*
 * Now follows the system's clock and can jump when that is set; Seconds only moves forward.
 */
using System.Diagnostics;

namespace Desktop.Hosting;

/// <summary>The machine's own time.</summary>
internal sealed class SystemClock : IClock
{
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public double Seconds => _sinceStart.Elapsed.TotalSeconds;
}
