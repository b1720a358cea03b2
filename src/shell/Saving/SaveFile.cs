namespace Game.Saving;

/// <summary>The save on disk: there is a whole one at every moment, and an unusable one is never written over.</summary>
public sealed class SaveFile
{
    /// <summary>The save as it was before the last write.</summary>
    public const string Backup = PathUtils.SaveFile + ".bak";

    /// <summary>Begins the name of every save that was put aside.</summary>
    public const string UnreadablePrefix = PathUtils.SaveFile + ".unreadable-";

    private readonly Queue<string> _unusable = [];
    private int _holds;

    public static SaveFile Current => PerRun<Open>.Value.File;

    /// <summary>Whether the models hold a whole save. Until they do, there is nothing worth writing.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Whether the models show something that is not the player's to keep, so that no save is written.</summary>
    public bool IsHeld => _holds > 0;

    /// <summary>Keeps the file as it is until the hold is disposed.</summary>
    public IDisposable Hold()
    {
        _holds++;
        return new Release(this);
    }

    /// <summary>Whether the file lags behind the last save document, so that it is due even if nothing changes.</summary>
    internal bool IsOutdated { get; private set; }

    internal void MarkOutdated() => IsOutdated = true;

    internal void Write(byte[] bytes)
    {
        MarkOutdated();
        MoveUnusable();
        // An empty file is no save, and must not take the place of the one before it.
        if (Files.Data.Read(PathUtils.SaveFile) is { Length: > 0 } previous)
        {
            Files.Data.Write(Backup, previous);
        }

        Files.Data.Write(PathUtils.SaveFile, bytes);
        IsOutdated = false;
    }

    /// <summary>Keeps an unusable file under another name. Until that has succeeded, every write tries it again first.</summary>
    internal void SetAside(string name)
    {
        _unusable.Enqueue(name);
        try
        {
            MoveUnusable();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ZLog.Exception(exception);
        }
    }

    private void MoveUnusable()
    {
        while (_unusable.TryPeek(out var name))
        {
            if (Files.Data.Exists(name))
            {
                Files.Data.Move(name, FindUnusedName());
            }

            _unusable.Dequeue();
        }
    }

    private static string FindUnusedName()
    {
        var stem = $"{UnreadablePrefix}{Device.Now:yyyyMMdd-HHmmss}";
        var name = stem;
        for (var copy = 2; Files.Data.Exists(name); copy++)
        {
            name = $"{stem}-{copy}";
        }

        return name;
    }

    private sealed class Release(SaveFile file) : IDisposable
    {
        private bool _isDone;

        public void Dispose()
        {
            if (!_isDone)
            {
                _isDone = true;
                file._holds--;
            }
        }
    }

    private sealed class Open : PerRunHolder
    {
        public readonly SaveFile File = new();
    }
}
