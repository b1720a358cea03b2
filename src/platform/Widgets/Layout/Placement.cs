namespace Platform.Widgets;

/// <summary>What a pane asks of its parent: a size and a place.</summary>
public readonly record struct Placement()
{
    public static Placement Filling => new() { Width = Length.Fill(), Height = Length.Fill() };

    public Length Width { get; init; }

    public Length Height { get; init; }

    public Vector2 MinSize { get; init; }

    public Insets Margin { get; init; }

    public Vector2 Anchor { get; init; } = Widgets.Anchor.Center;

    /// <summary>Puts the pane's middle on the anchor, instead of keeping the pane inside its parent.</summary>
    public bool IsCenteredOnAnchor { get; init; }

    /// <summary>Takes no part in the parent's flow, padding or size.</summary>
    public bool IsFloating { get; init; }
}
