namespace Core.Service.Utils;

/// <summary>
/// The game's time stamps: true Unix time, whole UTC seconds since 1970, whatever the machine's zone. A run reads the
/// host's date once and goes on by the host's real seconds, so that every stamp of a run lies on one line of time that
/// neither load nor a pause holds back and that a change of the machine's date or zone does not break.
/// </summary>
public static class TimeUtils
{
    /// <summary>The earliest moment a save can hold: 0 stands for "never" in its time stamps.</summary>
    public static readonly DateTimeOffset Earliest = DateTimeOffset.FromUnixTimeSeconds(1);

    /// <summary>The latest moment a save can hold, 2038-01-19 03:14:07 UTC, where its 32-bit time stamps end.</summary>
    public static readonly DateTimeOffset Latest = DateTimeOffset.FromUnixTimeSeconds(int.MaxValue);

    /// <summary>This moment of the run as a time stamp, held inside what a save can hold.</summary>
    public static int Now
    {
        get
        {
            var start = PerRun<RunStart>.Value;
            return ToStamp(start.Stamp + WholeSeconds(Device.SecondsSinceStart - start.RealTime));
        }
    }

    /// <summary>Whether the host's clock lies where a save's time stamps can follow it.</summary>
    public static bool ClockFitsSave => Device.Now >= Earliest && Device.Now <= Latest;

    /// <summary>Whole seconds since 1970 in UTC, halves rounded to even.</summary>
    public static long ToUnixTime(this DateTimeOffset date) =>
        (long)Math.Round((date.UtcTicks - DateTimeOffset.UnixEpoch.UtcTicks) / (double)TimeSpan.TicksPerSecond);

    /// <summary>The whole seconds in a span summed from fractions, where sixty frames of 1/60 s make a second.</summary>
    public static long WholeSeconds(double seconds) => (long)Math.Floor(seconds + 1e-6);

    /// <summary>A time stamp as the save keeps it: a later one stops at the last second it can hold.</summary>
    public static int ToStamp(long unixTime) => (int)Math.Clamp(unixTime, 0, int.MaxValue);

    private sealed class RunStart : PerRunHolder
    {
        public long Stamp { get; } = Device.Now.ToUnixTime();

        public double RealTime { get; } = Device.SecondsSinceStart;
    }
}
