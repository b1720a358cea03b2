namespace Core.Model.Box;

/// <summary>The 3D chest that stands for a box.</summary>
public sealed class ChestVisualStatic : StaticObject
{
    public string Name = "";
    public string PrefabPath = "";
}
