namespace Game.Dressing;

/// <summary>The meshes of one item, carried by its template.</summary>
public sealed class EquipmentView(params EquipmentMesh[] equipmentBundle) : Component
{
    /// <summary>For a head piece, the first entry's type tells how much of the head it hides.</summary>
    public IReadOnlyList<EquipmentMesh> EquipmentBundle => equipmentBundle;

    public bool HasMesh(string meshName) =>
        equipmentBundle.Any(entry => entry.Mesh?.Name.Contains(meshName, StringComparison.Ordinal) == true);

    /// <summary>The body type that the meshes are named for.</summary>
    public Sex GetMeshesSex() => (HasMesh("_Male_"), HasMesh("_Female_")) switch
    {
        (true, true) => throw new InvalidOperationException($"equipment '{Object.Name}' has meshes from male and female"),
        (true, false) => Sex.Male,
        (false, true) => Sex.Female,
        _ => Sex.Unisex,
    };
}
