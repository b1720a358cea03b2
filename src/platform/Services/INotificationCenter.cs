namespace Platform.Services;

/// <summary>The device's schedule of reminders. Any call may throw.</summary>
public interface INotificationCenter
{
    /// <summary>What <see cref="Schedule"/> answers for a notification that it did not take.</summary>
    const int NotScheduled = -1;

    /// <summary>The launch data of the notification that opened the application, if one did.</summary>
    string? LaunchData { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the id by which the notification can be cancelled.</summary>
    int Schedule(Notification notification, string channelId);

    void Cancel(int id);
}

/// <summary>One reminder; the fire time is UTC.</summary>
public sealed record Notification(
    string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, string LaunchData);

/// <summary>A kind of reminder and how it draws attention.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance = 3,
    bool ShowsBadge = true,
    bool UsesLights = true,
    bool Vibrates = true,
    bool BypassesDoNotDisturb = false,
    bool ShownOnLockScreen = true);
