namespace Core.Model;

/// <summary>The payload of an event that carries nothing.</summary>
public readonly struct VoidEvent;
