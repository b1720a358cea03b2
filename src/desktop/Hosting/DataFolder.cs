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
        _lock = new FileStream(System.IO.Path.Join(Path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        Log = new LogFile(Path);
    }

    public static string Usual => System.IO.Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvex");

    public string Path { get; }

    public LogFile Log { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
        {
            throw new StartFailure($"Quorvex is already running on the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"Quorvex cannot write to its data folder {path}.");
        }
    }

    public void Dispose() => _lock.Dispose();
}
