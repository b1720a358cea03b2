using System.Globalization;

namespace Game.Saving;

/// <summary>The save on disk: there is a whole one at every moment, and an unusable one is never written over.</summary>
public sealed class SaveFile
{
    /// <summary>The save as it was before the last write.</summary>
    public const string Backup = PathUtils.SaveFile + ".bak";

    /// <summary>Begins the name of every save that was put aside.</summary>
    public const string UnreadablePrefix = PathUtils.SaveFile + ".unreadable-";

    private readonly Queue<string> _unusable = [];
    private readonly HashSet<string> _writeFaults = [];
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

    /// <summary>What the player is to be told of his save, in his language, until a screen has shown it.</summary>
    private string? Notice { get; set; }

    /// <summary>The notice that is waiting to be shown, which is forgotten by that.</summary>
    public string? TakeNotice()
    {
        var notice = Notice;
        Notice = null;
        return notice;
    }

    internal void Tell(string englishText, params object[] arguments) =>
        Notice = string.Format(CultureInfo.InvariantCulture, Translation.Translate(englishText), arguments);

    internal void MarkOutdated() => IsOutdated = true;

    /// <summary>A write that fails is tried again at the next, whether or not anything changed in between.</summary>
    internal void Write(byte[] bytes)
    {
        MarkOutdated();
        try
        {
            MoveUnusable();

            // An empty file is no save, and must not take the place of the one before it.
            if (Files.Data.Read(PathUtils.SaveFile) is { Length: > 0 } previous)
            {
                Files.Data.Write(Backup, previous);
            }

            Files.Data.Write(PathUtils.SaveFile, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            OnWriteFault(exception);
            return;
        }

        IsOutdated = false;
        if (_writeFaults.Count > 0)
        {
            _writeFaults.Clear();
            ZLog.Print($"{PathUtils.SaveFile} is written again");
        }
    }

    /// <summary>Keeps an unusable file under another name. Until that has succeeded, every write tries it again first.</summary>
    /// <returns>The name it is kept under, or null while it cannot be moved.</returns>
    internal string? SetAside(string name)
    {
        _unusable.Enqueue(name);
        try
        {
            return MoveUnusable();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ZLog.Exception(exception);
            return null;
        }
    }

    /// <summary>Keeps a copy of a file that was loaded only in part, beside it.</summary>
    /// <returns>The copy's name, or null when none could be written.</returns>
    internal static string? KeepCopy(byte[] bytes)
    {
        var name = FindUnusedName();
        try
        {
            Files.Data.Write(name, bytes);
            return name;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ZLog.Exception(exception);
            return null;
        }
    }

    /// <summary>Each cause is logged and told once, not at every autosave, until a write succeeds again.</summary>
    private void OnWriteFault(Exception exception)
    {
        if (_writeFaults.Count == 0)
        {
            Tell("Your progress is not being saved ({0}). The game keeps trying.", Cause(exception));
        }

        if (_writeFaults.Add(exception.Message))
        {
            ZLog.Error($"{PathUtils.SaveFile} could not be written: {exception.Message}");
        }
    }

    /// <summary>Says in a few words what stopped a file from being read or written.</summary>
    internal static string Cause(Exception exception) => exception switch
    {
        UnauthorizedAccessException => "permission denied",
        _ => exception.Message.TrimEnd('.'),
    };

    private string? MoveUnusable()
    {
        string? kept = null;
        while (_unusable.TryPeek(out var name))
        {
            if (Files.Data.Exists(name))
            {
                kept = FindUnusedName();
                Files.Data.Move(name, kept);
            }

            _unusable.Dequeue();
        }

        return kept;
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
