namespace Platform;

/// <summary>Facts about the device, and the wishes the application has of it.</summary>
public static class Device
{
    public const int ScreenWidth = 720;
    public const int ScreenHeight = 1280;

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    /// <summary>The host's date and time; the same moment reads the same in every zone once taken as UTC.</summary>
    public static DateTimeOffset Now => Runtime.Host.Clock.Now;

    /// <summary>Seconds on the host's clock; unlike <see cref="GameTime.RealNow"/> they go on while no frames run.</summary>
    public static double SecondsSinceStart => Runtime.Host.Clock.Seconds;

    public static string Language => Runtime.Host.Language;

    public static Battery Battery => Runtime.Host.ReadBattery();

    /// <summary>Asks the host not to let the screen sleep.</summary>
    public static bool KeepScreenAwake { get; set; }
}

/// <summary>The battery's charge from 0 to 1, negative when unknown, and what it is doing.</summary>
public readonly record struct Battery(float Level, BatteryStatus Status)
{
    public static Battery Unknown => new(-1, BatteryStatus.Unknown);
}

/// <summary>What the battery is doing.</summary>
public enum BatteryStatus { Unknown, Charging, Discharging, Full }
