namespace Platform.Services;

/// <summary>A client that queues events and user properties (texts, numbers, bools) until they are uploaded.</summary>
public interface IProductAnalytics
{
    bool TracksSessions { get; set; }

    bool UsesAdvertisingId { get; set; }

    void Start(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object> arguments);

    void SetUserProperty(string name, object value);

    void Upload();
}
