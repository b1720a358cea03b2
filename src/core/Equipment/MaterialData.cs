namespace Core.Model.Material;

/// <summary>The group of materials that equipment is drawn with.</summary>
public sealed class MaterialData
{
    /// <summary>The group is no longer drawn by chance, but the start-up still hands over its random numbers.</summary>
    public MaterialData(Random _)
    {
    }

    public int MaterialGroupIndex { get; private set; }

    /// <summary>Every player gets the first group, whichever one an older save names.</summary>
    public void LoadGroupIndex(int _) => MaterialGroupIndex = 0;
}
