namespace Core.Model;

/// <summary>A local notification; its title and description are translation keys.</summary>
public sealed class NotificationStatic : StaticObject
{
    public string Title = "";
    public string Description = "";
    public string Icon = "";

    /// <summary>Shown once for each installation, rather than as one of the daily ones.</summary>
    public bool OneTime;

    /// <summary>Seconds from scheduling to showing.</summary>
    public uint TimeToShow;
}
