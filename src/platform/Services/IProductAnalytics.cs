namespace Platform.Services;

/// <summary>A client that queues events and user properties until they are uploaded. Values are texts, numbers or bools.</summary>
public interface IProductAnalytics
{
    bool TracksSessions { get; set; }

    bool UsesAdvertisingId { get; set; }

    void Start(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object> arguments);

    void SetUserProperty(string name, object value);

    void Upload();
}
