/*
 * Schedule and Cancel read the whole file, change its entries and write it back, so the schedule
 * is not held in memory. Channels go the other way: they live in memory and are written beside the
 * entries but not read back, so each instance needs RegisterChannel before Schedule.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Services;

/// <summary>Keeps the schedule in a file of the data folder and shows nothing.</summary>
public sealed partial class LocalNotificationCenter : INotificationCenter
{
    public const string FileName = "notifications.json";

    private readonly Dictionary<string, NotificationChannel> _channels = [];

    public string? LaunchData => Runtime.Host.LaunchData;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Schedule(Notification notification, string channelId)
    {
        if (!_channels.ContainsKey(channelId))
        {
            return INotificationCenter.NotScheduled;
        }

        var stored = Read();
        // The last id is stored apart from the entries, so cancelling frees no id: after 1 and 2
        // are given and 2 is cancelled, the next is 3.
        var id = stored.LastId + 1;
        Write(id, [.. stored.Entries, new Entry(id, channelId, notification)]);
        return id;
    }

    public void Cancel(int id)
    {
        var stored = Read();
        Write(stored.LastId, stored.Entries.Where(entry => entry.Id != id));
    }

    private static Stored Read()
    {
        try
        {
            if (Files.Data.Read(FileName) is { } bytes && JsonSerializer.Deserialize(bytes, Json.Default.Stored) is { } stored)
            {
                // The serializer's null checks do not reach into array elements, so nulls are
                // dropped here before their members are read.
                return stored with { Entries = [.. stored.Entries.OfType<Entry>()] };
            }
        }
        catch (JsonException)
        {
            Log.Info($"{FileName} is unreadable; the schedule starts afresh");
        }

        return new Stored(0, [], []);
    }

    private void Write(int lastId, IEnumerable<Entry> entries)
    {
        // Every write also drops reminders whose time has passed; one scheduled in the past gets
        // an id but is not kept.
        var upcoming = entries.Where(entry => entry.Notification.FireTime >= Device.Now.UtcDateTime);
        var stored = new Stored(lastId, [.. _channels.Values], [.. upcoming]);
        Files.Data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(stored, Json.Default.Stored));
    }

    private sealed record Stored(int LastId, NotificationChannel[] Channels, Entry[] Entries);

    private sealed record Entry(int Id, string Channel, Notification Notification);

    [JsonSourceGenerationOptions(
        WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class Json : JsonSerializerContext;
}
