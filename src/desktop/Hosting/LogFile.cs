using System.Text;

namespace Desktop.Hosting;

/// <summary>The log on disk. A new run, or a full file, makes it the previous log and starts afresh.</summary>
public sealed class LogFile
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";
    public const int MostBytes = 1 << 20;

    private const int LongestEntry = 16_000;

    private readonly Folder _folder;
    private long _size;

    public LogFile(string folder)
    {
        _folder = new Folder(folder);
        StartAfresh();
    }

    public string Path => _folder.PathOf(Name);

    public void Write(LogEntry entry)
    {
        var text = entry.ToString();
        var line =
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {text.AsSpan(0, Math.Min(text.Length, LongestEntry))}\n";
        var bytes = Encoding.UTF8.GetByteCount(line);
        try
        {
            if (_size + bytes > MostBytes)
            {
                StartAfresh();
            }

            _folder.Append(Name, line);
            _size += bytes;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game, and there is nowhere left to report it.
        }
    }

    private void StartAfresh()
    {
        if (_folder.Exists(Name))
        {
            _folder.Move(Name, PreviousName);
        }

        _folder.Append(Name, "");
        _size = 0;
    }
}
