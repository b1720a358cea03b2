/*
 * Listens to the .NET runtime's own events to count collections and time how long threads stand
 * still. Listening and the clock both start with construction, so an instance covers its own
 * lifetime. Events can arrive on other threads than the reader's, so the counters are read and
 * written under _gate.
 */
using System.Diagnostics;
using System.Diagnostics.Tracing;

namespace Tests.Bench;

/// <summary>The collector's work while it listens: how many collections there were, and the longest pause of any.</summary>
internal sealed class Collections : EventListener
{
    private const EventKeywords CollectorEvents = (EventKeywords)1;

    private readonly Stopwatch _listening = Stopwatch.StartNew();
    private readonly object _gate = new();
    /// <summary>
    /// The default value means that no suspension is waiting for its end.
    /// </summary>
    private DateTime _suspended;
    private int _count;
    private double _longestPause;

    public double PerMinute
    {
        get
        {
            lock (_gate)
            {
                // The rate covers the time since construction: 3 collections in 90 seconds give 2
                // a minute.
                return _count / _listening.Elapsed.TotalMinutes;
            }
        }
    }

    /// <summary>In milliseconds, from stopping the game's threads until they run again.</summary>
    public double LongestPause
    {
        get
        {
            lock (_gate)
            {
                return _longestPause;
            }
        }
    }

    /// <summary>
    /// The base constructor can already call this for existing sources. Field initialisers run
    /// before it, so _gate is ready for the first event.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Informational, CollectorEvents);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs happening)
    {
        lock (_gate)
        {
            switch (happening.EventName)
            {
                case "GCStart_V2":
                    _count++;
                    break;
                case "GCSuspendEEBegin_V1":
                    _suspended = happening.TimeStamp;
                    break;
                // An end whose beginning was not seen is skipped, as measuring from the default
                // date would give an absurdly long pause.
                case "GCRestartEEEnd_V1" when _suspended != default:
                    _longestPause = Math.Max(_longestPause, (happening.TimeStamp - _suspended).TotalMilliseconds);
                    _suspended = default;
                    break;
            }
        }
    }
}
