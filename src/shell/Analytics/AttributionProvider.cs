using Platform.Services;

namespace Game.Service;

/// <summary>Forwards the reported events to the install-attribution client, every argument as a text.</summary>
public sealed class AttributionProvider : ModelListener
{
    private readonly Dictionary<string, string> _tempProperties = [];

    public AttributionProvider() => Subscribe(AnalyticsFront.OnEvent, SendEvent);

    private void SendEvent(AnalyticsEvent report)
    {
        _tempProperties.Clear();
        foreach (var (name, value) in report.Arguments)
        {
            _tempProperties.Add(name, $"{value}");
        }

        DeviceServices.Current.Attribution.SendEvent(report.Name, _tempProperties);
    }
}
