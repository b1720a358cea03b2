namespace Tests.Proofs;

/// <summary>The errors with which a command turns down what a player may well ask for.</summary>
internal static class Refusals
{
    private static readonly string[] Thrown =
    [
        "Cannot pay price", "No keys to reset", "No talent points", "Max level talent", "name is empty",
        "Daily reward is not ready", "Not ready feature timer",
    ];

    public static bool Include(LogEntry entry) =>
        Thrown.Any(entry.Message.Contains) && entry.Exception?.StackTrace?.Contains("at Core.Command.") == true;
}
