namespace Core.Service;

/// <summary>Knows where the game's files are, and reads them as tasks that pause once.</summary>
public static class PathUtils
{
    public const string SaveFile = "save.json";

    public static string GetStreamingAsset(string path) => Files.Packaged.PathOf(path);

    public static string GetSavePath() => Files.Data.PathOf(SaveFile);

    /// <summary>Leaves the result null when the asset cannot be read.</summary>
    public static Routine LoadStreamingAsset(string asset, Result<byte[]> data) => Load(Files.Packaged, asset, data);

    /// <summary>A missing, unreadable or empty asset is a failure.</summary>
    public static Routine LoadStreamingAsset(string asset, Action<byte[]> onSuccess, Action onFail) =>
        Load(Files.Packaged, asset, onSuccess, onFail);

    /// <summary>A missing, unreadable or empty save is a failure; only an unreadable one is logged as an error.</summary>
    public static Routine LoadSave(Action<byte[]> onSuccess, Action onFail)
    {
        ZLog.Print("savePath file://" + GetSavePath());
        return Load(Files.Data, SaveFile, onSuccess, onFail);
    }

    public static Routine LoadLocal(string path, Result<byte[]> data) =>
        Load(new Folder(Path.GetDirectoryName(path) ?? ""), Path.GetFileName(path), data);

    private static Routine Load(Folder folder, string name, Result<byte[]> data)
    {
        yield return Wait.Frame;
        data.Value = Read(folder, name);
    }

    private static Routine Load(Folder folder, string name, Action<byte[]> onSuccess, Action onFail)
    {
        yield return Wait.Frame;
        if (Read(folder, name) is { Length: > 0 } body)
        {
            onSuccess(body);
        }
        else
        {
            onFail();
        }
    }

    private static byte[]? Read(Folder folder, string name)
    {
        try
        {
            return folder.Read(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ZLog.Error(exception.Message);
            return null;
        }
    }
}
