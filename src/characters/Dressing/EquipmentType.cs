using Platform.Rendering;

namespace Game.Dressing;

/// <summary>The part of a knight's model that a mesh belongs on.</summary>
public enum EquipmentType
{
    Helmet,
    Torso,
    RightShoulder,
    LeftShoulder,
    RightElbow,
    LeftElbow,
    RightWrist,
    LeftWrist,
    Hips,
    RightLeg,
    LeftLeg,
    Head,
    Hair,
    RightShoulderAttach,
    LeftShoulderAttach,
    RightHanded,
    LeftHanded,
    Shield,

    /// <summary>No part of its own: whichever hand the item is put in.</summary>
    BothHanded,
    HelmetBaseHair,
    HelmetNoHair,
}

/// <summary>What an item puts on one body part. Without a mesh it hides that part.</summary>
public readonly record struct EquipmentMesh(EquipmentType Type, Mesh? Mesh);
