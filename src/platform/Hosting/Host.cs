namespace Platform;

/// <summary>All that a run knows of the machine it is on. A window or a test supplies it.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    /// <summary>The writable folder.</summary>
    public required string DataFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>Keeps the writable folder's files.</summary>
    public Disk Disk { get; init; } = Disk.System;

    /// <summary>Where the packaged files lie beside the program.</summary>
    public static string PackagedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The folder of the packaged files.</summary>
    public string ContentFolder { get; init; } = PackagedFolder;

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>The system's language as two lower-case letters.</summary>
    public string Language { get; init; } = "en";

    public Func<Battery> ReadBattery { get; init; } = () => Battery.Unknown;

    /// <summary>The data of the notification that launched the application, if one did.</summary>
    public string? LaunchData { get; init; }
}

/// <summary>The machine's two clocks.</summary>
public interface IClock
{
    /// <summary>The date and time with the offset of the machine's zone, which the user may set forward or back.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Seconds since the start, pauses included.</summary>
    double Seconds { get; }
}
