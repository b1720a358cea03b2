namespace Platform.Widgets;

/// <summary>Children side by side, from left to right.</summary>
public sealed class Row(params ReadOnlySpan<Component> children) : Strip(isRow: true, Justify.Center, children);
