namespace Platform.Services;

/// <summary>Writes each event to a file of the data folder.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "analytics/attribution.jsonl";

    private readonly EventJournal _journal = new(FileName);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> arguments)
    {
        _journal.Add("event", name, arguments);
        _journal.Flush();
    }
}
