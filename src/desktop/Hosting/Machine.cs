using System.Runtime.InteropServices;
using Desktop.Native;

namespace Desktop.Hosting;

/// <summary>What the system says about its language and battery.</summary>
internal static class Machine
{
    private const string FallbackLanguage = "en";

    /// <summary>
    /// On Windows and macOS the user's interface language. Elsewhere the locale variables, in the order that the C
    /// library reads them, which the system's own list does not follow.
    /// </summary>
    public static string Language =>
        (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? PreferredLanguage()
            : Locale.LanguageOf(Environment.GetEnvironmentVariable)) ?? FallbackLanguage;

    private static string? PreferredLanguage()
    {
        // The first field of the first entry is the language's code.
        var locales = Sdl.GetPreferredLocales();
        var code = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        Sdl.Free(locales);
        return code is { Length: 2 } ? code.ToLowerInvariant() : null;
    }

    public static Battery ReadBattery()
    {
        var status = Sdl.GetPowerInfo(out _, out var percent) switch
        {
            PowerState.OnBattery => BatteryStatus.Discharging,
            PowerState.Charging => BatteryStatus.Charging,
            PowerState.Charged => BatteryStatus.Full,
            _ => BatteryStatus.Unknown,
        };
        return status == BatteryStatus.Unknown || percent < 0 ? Battery.Unknown : new Battery(percent / 100f, status);
    }
}
