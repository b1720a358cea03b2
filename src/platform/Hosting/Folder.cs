namespace Platform;

/// <summary>The files below one folder, by relative name. Failures are the system's own exceptions.</summary>
public readonly record struct Folder(string Root, Disk? Disk = null)
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string DraftSuffix = ".tmp";

    private Disk Store => Disk ?? Platform.Disk.System;

    public string PathOf(string name) => Path.Join(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether a folder stands under that name.</summary>
    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(string name) => Exists(name) ? Store.Read(PathOf(name)) : null;

    public long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    /// <summary>Replaces the file in one move, so that it is whole at every moment. A write that fails leaves no draft.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var draft = name + DraftSuffix;
        try
        {
            Store.Create(Prepare(draft), bytes);
            Move(draft, name);
        }
        catch
        {
            DeleteQuietly(draft);
            throw;
        }
    }

    public void Append(string name, string text) => Store.Append(Prepare(name), text);

    public void Move(string from, string to) => Store.Move(PathOf(from), Prepare(to));

    /// <summary>Removes the drafts of writes that an ending process left behind.</summary>
    public void DeleteDrafts()
    {
        foreach (var draft in Directory.Exists(Root) ? Directory.GetFiles(Root) : [])
        {
            if (draft.EndsWith(DraftSuffix, StringComparison.Ordinal))
            {
                DeleteQuietly(Path.GetFileName(draft));
            }
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    private void DeleteQuietly(string name)
    {
        try
        {
            Delete(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"{name} could not be removed: {exception.Message}");
        }
    }

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
