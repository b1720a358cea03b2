namespace Bot;

/// <summary>Keeps the pointer's place and the pressable buttons at hand, for whoever writes a scenario in a debugger.</summary>
public sealed class BotWriter : Component
{
    public Vector2 Position { get; private set; }

    public List<Interactable> Interactables { get; private set; } = [];

    protected override void OnCreate() => Scenes.Kept.Add(this);

    protected override void OnFrame() =>
        (Position, Interactables) = (Input.PointerPosition, ButtonSearcher.GetAvailableInteractables());
}
