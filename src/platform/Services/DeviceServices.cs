namespace Platform.Services;

/// <summary>The services a phone would offer. Each starts as its local implementation; nothing leaves the machine.</summary>
public sealed class DeviceServices
{
    public static DeviceServices Current => PerRun<Installed>.Value.Services;

    public ServiceSettings Settings { get; set; } = ServiceSettings.FromEnvironment();

    public IStore Store { get; set; } = new LocalStore();

    public IRewardedVideo Video { get; set; } = new LocalRewardedVideo();

    public INotificationCenter Notifications { get; set; } = new LocalNotificationCenter();

    /// <summary>Gives the product-analytics client of an instance name.</summary>
    public Func<string, IProductAnalytics> ProductAnalytics { get; set; } = name => new LocalProductAnalytics(name);

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    private sealed class Installed : PerRunHolder
    {
        public readonly DeviceServices Services = new();
    }
}
