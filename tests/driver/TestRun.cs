namespace Tests.Driver;

/// <summary>A run of the bare platform on a scratch folder. It fails on any logged error that the test did not expect.</summary>
public sealed class TestRun : IDisposable
{
    private readonly List<LogEntry> _problems = [];

    public TestRun(Func<Host, Host>? adjust = null)
    {
        var host = new Host { Clock = Clock, DataFolder = DataFolder, Log = Record };
        Host = adjust?.Invoke(host) ?? host;
        Runtime.Start(Host);
    }

    public Host Host { get; }

    public ManualClock Clock { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvex-").FullName;

    /// <summary>Every line logged so far.</summary>
    public List<string> Lines { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(1.0 / GameTime.FramesPerSecond);
            Runtime.Frame();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Requires that an error containing the text was logged, and forgives all such.</summary>
    public void ExpectError(string text)
    {
        if (_problems.RemoveAll(entry => entry.Message.Contains(text)) == 0)
        {
            throw new InvalidOperationException($"No error containing \"{text}\" was logged");
        }
    }

    public void ThrowIfAnyError()
    {
        if (_problems.Count > 0)
        {
            var report = $"{_problems.Count} unexpected in the log:\n{string.Join('\n', _problems.Take(3))}";
            _problems.Clear();
            throw new InvalidOperationException(report);
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfAnyError();
    }

    private void Record(LogEntry entry)
    {
        Lines.Add(entry.Message);

        // The update lists print a failure, with its stack, as a plain line.
        if (entry.Level != LogLevel.Info || entry.Message.Contains("\n   at "))
        {
            _problems.Add(entry);
        }
    }
}
