namespace Core.Service.Utils;

/// <summary>The game's time stamps: local wall-clock seconds since 1970, with no time-zone conversion.</summary>
public static class TimeUtils
{
    /// <summary>The device clock as a time stamp.</summary>
    public static int Now => ToUnixTime(Device.Now);

    public static int ToUnixTime(this DateTime date) => Convert.ToInt32((date - DateTime.UnixEpoch).TotalSeconds);
}
