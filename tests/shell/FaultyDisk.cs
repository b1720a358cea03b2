namespace Tests.Shell;

/// <summary>The system's disk, but for the faults it is given: a file that cannot be read, or no room to write.</summary>
internal sealed class FaultyDisk : Disk
{
    /// <summary>The fault of reading the file of that name, if any.</summary>
    public Func<string, Exception?> ReadFault { get; set; } = _ => null;

    public bool IsFull { get; set; }

    public override byte[] Read(string path) => ReadFault(Path.GetFileName(path)) is { } fault ? throw fault : base.Read(path);

    public override void Create(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsFull)
        {
            // A full disk still makes the file; it is the bytes that find no room.
            base.Create(path, []);
            throw new IOException($"No space left on device : '{path}'");
        }

        base.Create(path, bytes);
    }
}
