namespace Platform.Widgets;

/// <summary>Children below one another, from the top down.</summary>
public sealed class Column(params ReadOnlySpan<Component> children) : Strip(isRow: false, Justify.Start, children);
