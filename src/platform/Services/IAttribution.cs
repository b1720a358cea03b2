namespace Platform.Services;

/// <summary>A client of an install-attribution service, which knows only texts.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> arguments);
}
