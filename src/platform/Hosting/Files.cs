namespace Platform;

/// <summary>The packaged, read-only files and the writable data folder.</summary>
public static class Files
{
    public static Folder Packaged => new(Runtime.Host.ContentFolder);

    public static Folder Data => new(Runtime.Host.DataFolder, Runtime.Host.Disk);
}
