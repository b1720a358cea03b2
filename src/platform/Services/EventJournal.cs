using System.Text;
using System.Text.Json.Nodes;

namespace Platform.Services;

/// <summary>A file of JSON lines, capped in size: a full file replaces the one full file kept before it.</summary>
internal sealed class EventJournal(string fileName)
{
    private const long MaxBytes = 512 * 1024;

    private readonly StringBuilder _lines = new();

    /// <summary>The number of lines not yet written.</summary>
    public int Waiting { get; private set; }

    public void Add<T>(string kind, string name, IReadOnlyDictionary<string, T> arguments)
    {
        var line = new JsonObject
        {
            ["time"] = Device.Now.ToString("s"),
            [kind] = name,
            ["arguments"] = new JsonObject(arguments.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value)))),
        };
        _lines.Append(line.ToJsonString()).Append('\n');
        Waiting++;
    }

    public void Flush()
    {
        if (Waiting == 0)
        {
            return;
        }

        try
        {
            if (Files.Data.SizeOf(fileName) + _lines.Length > MaxBytes && Files.Data.Exists(fileName))
            {
                Files.Data.Move(fileName, fileName + ".old");
            }

            Files.Data.Append(fileName, _lines.ToString());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A report is sent from the middle of a purchase or a reward, which must not fail for its sake.
            Log.Info($"{Waiting} lines of {fileName} were dropped: {failure.Message}");
        }

        _lines.Clear();
        Waiting = 0;
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        int number => number,
        uint number => number,
        float number when float.IsFinite(number) => number,
        bool flag => flag,
        _ => value?.ToString(),
    };
}
