/*
 * Plans the device's reminders from the notification records. The constructor registers the two
 * channels that Schedule uses. Reschedule cancels the repeated reminders of the last start,
 * schedules the records anew and reports a launch that came from a reminder. The ids it cancels
 * and skips come from Notifications, so the save has to be loaded before it runs.
 */
using Platform.Services;

namespace Game.Service;

/// <summary>Schedules the reminders: the one-time ones once, the others anew at every start, one a day.</summary>
public sealed class NotifyProvider
{
    private const string OneTimeChannel = "onetime";
    private const string RepeatedChannel = "repeated";
    private const int SecondsPerDay = 86400;

    private readonly Notifications _notifications;
    private readonly Random _random;

    public NotifyProvider(Notifications notifications, Random random)
    {
        _notifications = notifications;
        _random = random;
        RegisterChannel(OneTimeChannel, "Quorvex one time notify");
        RegisterChannel(RepeatedChannel, "Quorvex repeated notify");
    }

    private static INotificationCenter Center => DeviceServices.Current.Notifications;

    public void Reschedule()
    {
        foreach (var id in _notifications.RepeatedNotify)
        {
            Guarded(() => Center.Cancel(id));
        }

        // Emptied before anything is scheduled, because Schedule adds the new ids to this same
        // list.
        _notifications.RepeatedNotify.Clear();

        List<NotificationStatic> repeated = [];
        foreach (var record in Statics.GetAllOrNone<NotificationStatic>())
        {
            if (_notifications.OneTimeShowed.Contains(record.Id))
            {
                continue;
            }

            if (record.OneTime)
            {
                Schedule(record, timeOffset: 0);
            }
            else
            {
                repeated.Add(record);
            }
        }

        repeated.Shuffle(_random);
        for (var day = 0; day < repeated.Count; day++)
        {
            // The place after shuffling is the day: three records get offsets of 0, 86400 and
            // 172800 seconds, each added to the record's own TimeToShow.
            Schedule(repeated[day], day * SecondsPerDay);
        }

        ReportLaunch();
    }

    private void Schedule(NotificationStatic record, int timeOffset) => Guarded(() =>
    {
        var notification = new Notification(
            Translation.Translate(record.Title),
            Translation.Translate(record.Description),
            Device.Now.UtcDateTime.AddSeconds(timeOffset + record.TimeToShow),
            SmallIcon: record.Icon,
            LargeIcon: record.Icon,
            LaunchData: record.Id.ToString());
        var id = Center.Schedule(notification, record.OneTime ? OneTimeChannel : RepeatedChannel);
        // Nothing is remembered of a reminder that the device did not take, so a one-time one is
        // tried again at the next start.
        if (id == INotificationCenter.NotScheduled)
        {
            return;
        }

        // A one-time reminder is remembered by its record id, which Reschedule skips; a repeated
        // one by the device's id, which Cancel needs.
        if (record.OneTime)
        {
            _notifications.OneTimeShowed.Add(record.Id);
        }
        else
        {
            _notifications.RepeatedNotify.Add(id);
        }
    });

    private static void ReportLaunch()
    {
        if (Center.LaunchData is { Length: > 0 } data)
        {
            // The launch data is the record id that Schedule wrote as text; text that is not a
            // number is reported as 0.
            AnalyticsFront.Event(InAppEvents.EnterFromPush).Arg(InAppEvents.Id, int.TryParse(data, out var id) ? id : 0).Send();
        }
    }

    private static void RegisterChannel(string id, string name) =>
        Guarded(() => Center.RegisterChannel(new NotificationChannel(id, name, Description: name)));

    /// <summary>
    /// An exception is logged and goes no further, so one failed call costs one reminder or channel
    /// and the caller goes on.
    /// </summary>
    private static void Guarded(Action deviceCall)
    {
        try
        {
            deviceCall();
        }
        catch (Exception exception)
        {
            ZLog.Exception(exception);
        }
    }
}
