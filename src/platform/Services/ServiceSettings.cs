namespace Platform.Services;

/// <summary>What a deployment tells the services. Not a record, so that its text form can never show the key.</summary>
public sealed class ServiceSettings
{
    public required string GameId { get; init; }

    public required bool VideoTestMode { get; init; }

    public required string AnalyticsInstance { get; init; }

    public required string AnalyticsKey { get; init; }

    public static ServiceSettings FromEnvironment() => new()
    {
        GameId = Read("QUORVEX_GAME_ID", "quorvex"),
        VideoTestMode = Read("QUORVEX_VIDEO_TEST_MODE", "on") != "off",
        AnalyticsInstance = Read("QUORVEX_ANALYTICS_INSTANCE", "quorvex"),
        AnalyticsKey = Read("QUORVEX_ANALYTICS_KEY", ""),
    };

    private static string Read(string variable, string otherwise) => Environment.GetEnvironmentVariable(variable) ?? otherwise;
}
