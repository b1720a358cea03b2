namespace Core.Model.UserGenerator;

/// <summary>A generated opponent, before it is scaled to the player.</summary>
public sealed class Enemy(string name, EquipmentBag equipment, Talents talents)
{
    public string Name { get; } = name;

    public EquipmentBag Equipment { get; } = equipment;

    public Talents Talents { get; } = talents;
}
