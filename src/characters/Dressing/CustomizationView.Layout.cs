using Game.Figures;
using Game.Figures.Armour;
using Game.View;
using Platform.Rendering;

namespace Game.Dressing;

public sealed partial class CustomizationView
{
    /// <summary>Hangs an object for each body part, named after it, on the character's skeleton.</summary>
    public CustomizationView(UnitView character, Skeleton skeleton)
    {
        _character = character;
        AddHeldPart(EquipmentType.RightHanded, skeleton.RightGrip);
        AddHeldPart(EquipmentType.Shield, skeleton.ShieldGrip);

        // Weapons are modelled for the right hand: in the left, a single edge has to face the other way.
        AddHeldPart(EquipmentType.LeftHanded, skeleton.LeftGrip).LocalRotation = Rotations.Yaw(180);

        var bones = skeleton.BonesAndSockets();
        foreach (var part in Enum.GetValues<EquipmentType>().Except([.. _equipmentDictionary.Keys, EquipmentType.BothHanded]))
        {
            var renderer = new MeshRenderer(KnightRig.BareParts.GetValueOrDefault(part)) { Bones = bones };
            skeleton.Object.AddChild(new SceneObject(part.ToString())).Add(renderer);
            _equipmentDictionary[part] = new EquipmentArmorRenderer(renderer);
        }
    }

    private SceneObject AddHeldPart(EquipmentType part, SceneObject grip)
    {
        var holder = grip.AddChild(new SceneObject(part.ToString()));
        _equipmentDictionary[part] = new EquipmentWeaponRenderer(holder.Add(new MeshRenderer()));
        return holder;
    }
}
