/*
 * Claim is the way in: it makes the folder when there is none, opens a lock file in it that no
 * other process may share, and starts the log. An I/O, access or argument fault on the way becomes
 * a StartFailure with a sentence for the player. The open stream is the lock, not the file's
 * presence, so a lock file left behind by a crash does not block the next run.
 */
namespace Desktop.Hosting;

/// <summary>The folder of the save and the log, held against other copies of the game until it is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    /// <summary>"Held by another process" on Linux, macOS and Windows.</summary>
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        // Taken before the log is opened, because LogFile's constructor moves the present log
        // aside: a second copy has to fail here, or it would rename the log of the running one.
        _lock = new FileStream(System.IO.Path.Join(Path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        Log = new LogFile(Path);
    }

    /// <summary>
    /// DoNotVerify gives the path even when that folder does not exist yet; without it the result
    /// would be empty.
    /// </summary>
    public static string Usual => System.IO.Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvex");

    public string Path { get; }

    public LogFile Log { get; }

    public static DataFolder Claim(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            throw new StartFailure($"The data folder's name is empty; give --data-dir a folder, or leave it out to use {Usual}.");
        }

        try
        {
            return new DataFolder(path);
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            // This case must stand before the wider one below, which would also catch a lock that
            // is held.
            throw new StartFailure($"Quorvex is already running on the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"Quorvex cannot use {path} as its data folder: {Fault(path, exception)}.");
        }
    }

    private static string Fault(string path, Exception exception)
    {
        if (exception is ArgumentException)
        {
            // Answered before the walk below, whose GetFullPath would throw for such a name again.
            return "the name holds a character that no path may hold";
        }

        if (exception is UnauthorizedAccessException)
        {
            return "it may not write there";
        }

        // A file that stands where the folder or one of those above it would be.
        for (var place = System.IO.Path.GetFullPath(path); place is not null; place = System.IO.Path.GetDirectoryName(place))
        {
            // For /a/b/c where b is a file, c is not found as a file, then /a/b is; past the root
            // the parent is null and the walk ends.
            if (File.Exists(place))
            {
                return $"{place} is a file, not a folder";
            }
        }

        // Claim ends the sentence with its own full stop.
        return exception.Message.TrimEnd('.');
    }

    public void Dispose() => _lock.Dispose();
}
