namespace Platform;

/// <summary>Where a folder's files are kept: the system's own disk, or in a test one that fails as a disk can.</summary>
public class Disk
{
    public static readonly Disk System = new();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual void Create(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = File.Create(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Append(string path, string text) => File.AppendAllText(path, text);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
