namespace Game.Utils;

/// <summary>How counters, prices and timers are written. A negative time shows as zero.</summary>
public static class StringUtils
{
    private const uint Thousand = 1000;
    private const uint Million = Thousand * Thousand;

    public static string MinutesSecondsFormat(int secondsLeft)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(0, secondsLeft), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    public static string DurationFormat(int secondsLeft)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(0, secondsLeft), 60);
        return $"{minutes / 60:00}:{minutes % 60:00}:{seconds:00}";
    }

    /// <summary>Commas set off the last two groups of three digits.</summary>
    public static string CoinFormat(uint count) => count switch
    {
        < Thousand => $"{count}",
        < Million => $"{count / Thousand},{count % Thousand:000}",
        _ => $"{count / Million},{count % Million / Thousand:000},{count % Thousand:000}",
    };

    public static string PercentFormat(float value) => $"{MathUtils.ConvertFloatToPercent(value)}%";
}
