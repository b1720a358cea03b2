using Platform.Rendering;

namespace Game.Dressing;

/// <summary>One body part of a knight's model, on which items put their meshes.</summary>
public abstract class EquipmentRenderer(MeshRenderer renderer)
{
    public SceneObject Object => renderer.Object;

    public virtual void LoadMesh(Mesh? mesh, Material material)
    {
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}

/// <summary>A part that follows the bones. It shows whenever it is given a mesh.</summary>
public sealed class EquipmentArmorRenderer(MeshRenderer renderer) : EquipmentRenderer(renderer)
{
    public override void LoadMesh(Mesh? mesh, Material material)
    {
        Object.Active = mesh != null;
        if (mesh != null)
        {
            base.LoadMesh(mesh, material);
        }
    }
}

/// <summary>A rigid part in a hand. What the left hand holds decides whether it shows, so loading leaves that alone.</summary>
public sealed class EquipmentWeaponRenderer(MeshRenderer renderer) : EquipmentRenderer(renderer);
