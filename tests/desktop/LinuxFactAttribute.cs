namespace Tests.Desktop;

/// <summary>A test that needs what only Linux has: drawing without a display, an X server, signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux";
}
