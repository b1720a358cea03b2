namespace Platform;

/// <summary>The files below one folder, by relative name. Failures are the system's own exceptions.</summary>
public readonly record struct Folder(string Root)
{
    public string PathOf(string name) => Path.Join(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    /// <summary>Replaces the file in one move, so that it is whole at every moment.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var draft = name + ".tmp";
        using (var stream = File.Create(Prepare(draft)))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        Move(draft, name);
    }

    public void Append(string name, string text) => File.AppendAllText(Prepare(name), text);

    public void Move(string from, string to) => File.Move(PathOf(from), Prepare(to), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
