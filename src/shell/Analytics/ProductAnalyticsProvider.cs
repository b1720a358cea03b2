/*
 * Starts the analytics client from the device settings, then passes on what AnalyticsFront
 * dispatches. Subscribing comes last in the constructor, so the client has been started before a
 * handler can use it. Events and user properties take separate handlers, which differ in when they
 * upload.
 */
using Platform.Services;

namespace Game.Service;

/// <summary>Forwards the reported events and user properties to the product-analytics client.</summary>
public sealed class ProductAnalyticsProvider : ModelListener
{
    private readonly IProductAnalytics _client;

    public ProductAnalyticsProvider()
    {
        var services = DeviceServices.Current;
        _client = services.ProductAnalytics(services.Settings.AnalyticsInstance);
        _client.TracksSessions = true;
        _client.UsesAdvertisingId = true;
        _client.Start(services.Settings.AnalyticsKey);
        Subscribe(AnalyticsFront.OnEvent, SendEvent);
        Subscribe(AnalyticsFront.OnProperty, SetProperty);
    }

    private void SendEvent(AnalyticsEvent report)
    {
        _client.LogEvent(report.Name, report.Arguments);
        // Other events are only logged here, without a call to Upload.
        if (report.Immediately)
        {
            _client.Upload();
        }
    }

    private void SetProperty(AnalyticsProperty property)
    {
        // A value of another type, such as a long or an enum, is logged as an error and not set.
        if (property.Value is string or int or float or bool)
        {
            _client.SetUserProperty(property.Name, property.Value);
        }
        else
        {
            ZLog.Error($"ProductAnalyticsProvider:: Unknown user property type '{property.Value.GetType().Name}'");
        }

        _client.Upload();
    }
}
