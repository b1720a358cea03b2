using Platform.Modelling;
using Platform.Rendering;
using static Platform.Modelling.Shapes;

namespace Game.Figures;

/// <summary>The red ring under a unit that may be chosen as a target.</summary>
internal static class SelectionMarker
{
    private const float RadiusInShoulders = 1.1f;
    private const float Clearance = 0.6f;

    private static readonly Paint Light = Paint.Glowing(0xE5352F);
    private static readonly Material OnGround = new(Shading.Translucent) { OnGround = true };

    private static readonly Mesh Ring = Finish.Scenery.Mesh(nameof(SelectionMarker), () => Group(
        Hoop(Light, 32, 1, .1, .01),
        Plate(Light, .01, 0, Symmetric((0, 1.04), (.17, 1.32), (0, 1.25))).Turned(pitch: 90, yaw: 45).Around(4)));

    /// <summary>A hidden marker, as wide as a figure of those proportions needs.</summary>
    public static SceneObject Create(Proportions proportions)
    {
        var marker = new MeshRenderer(Ring, OnGround) { CastsShadow = false }.Object;
        marker.LocalScale = new Vector3(proportions.Shoulder * proportions.Scale * RadiusInShoulders + Clearance);
        marker.Active = false;
        return marker;
    }
}
