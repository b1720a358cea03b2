namespace Core.Model.Material;

/// <summary>The group of materials that equipment is drawn with.</summary>
public sealed class MaterialData
{
    public MaterialData(Random random)
    {
    }

    public int MaterialGroupIndex { get; private set; }

    /// <summary>Every player gets the first group, whichever one an older save names.</summary>
    public void LoadGroupIndex(int index) => MaterialGroupIndex = 0;
}
