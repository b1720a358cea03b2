using Platform.Rendering;

namespace Game.Figures;

/// <summary>Lets one figure flash as a whole without the others that share its materials.</summary>
public static class BodyMaterial
{
    /// <summary>Gives all parts of the unit's body one material of their own, and returns it. Dress the unit first.</summary>
    public static Material? MakeOwn(SceneObject unit)
    {
        if (unit.FindBelow<Skeleton>()?.Object.FindAllBelow<MeshRenderer>() is not [var first, ..] parts)
        {
            return null;
        }

        var own = first.Material.Copy();
        foreach (var part in parts)
        {
            part.Material = own;
        }

        return own;
    }
}
