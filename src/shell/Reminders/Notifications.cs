namespace Game.Service;

/// <summary>What the save remembers of the scheduled reminders.</summary>
public sealed class Notifications
{
    public int FirstSessionTs { get; set; }

    /// <summary>Record ids of the one-time reminders that were scheduled.</summary>
    public List<int> OneTimeShowed { get; } = [];

    /// <summary>The device's ids of the repeated reminders scheduled at the last start.</summary>
    public List<int> RepeatedNotify { get; } = [];
}
