namespace Platform.Widgets;

/// <summary>Fades everything below it together, and decides whether the pointer reaches it.</summary>
public sealed class Group(params ReadOnlySpan<Component> children) : Pane(children)
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, what lies below still catches the pointer but does not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Whether the window's last picture left it out, fading in, until its art is painted. Without a window it never is.
    /// </summary>
    public bool IsWaitingForArt { get; internal set; }

    internal override PaneState Enter(in PaneState parent) => base.Enter(parent) with
    {
        Alpha = parent.Alpha * Math.Clamp(Alpha, 0, 1),
        IsInert = parent.IsInert || !Interactable,
        LetsPointerThrough = parent.LetsPointerThrough || !BlocksPointer,
    };
}
