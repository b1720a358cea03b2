namespace Platform.Services;

/// <summary>Uploads to a file of the data folder. It has no use for the key, which is written nowhere.</summary>
public sealed class LocalProductAnalytics(string instanceName) : IProductAnalytics
{
    public const string FileName = "analytics/product.jsonl";

    private const int BatchSize = 30;

    private readonly EventJournal _journal = new(FileName);
    private bool _isClosing;

    public bool TracksSessions { get; set; }

    public bool UsesAdvertisingId { get; set; }

    public void Start(string apiKey)
    {
        Runtime.PauseChanged += _ => Upload();
        Runtime.Closing += Close;
        MarkSession("session_start");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> arguments)
    {
        _journal.Add("event", name, arguments);

        // The game still reports while it closes, and no later batch would carry those events.
        if (_isClosing || _journal.Waiting >= BatchSize)
        {
            Upload();
        }
    }

    public void SetUserProperty(string name, object value) =>
        _journal.Add("property", name, new Dictionary<string, object> { ["value"] = value });

    public void Upload() => _journal.Flush();

    private void Close()
    {
        _isClosing = true;
        MarkSession("session_end");
        Upload();
    }

    private void MarkSession(string name)
    {
        if (TracksSessions)
        {
            // A desktop has no advertising id; phones report all zeros in that case too.
            var device = UsesAdvertisingId ? Guid.Empty.ToString() : "";
            LogEvent(name, new Dictionary<string, object> { ["instance"] = instanceName, ["device_id"] = device });
        }
    }
}
