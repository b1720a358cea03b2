namespace Core.Model.Material;

/// <summary>The render styles that a material exists in.</summary>
public enum MaterialType
{
    Toon = 0,
    Standard = 1,
    StandardMetallic = 2,
}

/// <summary>The surface of a piece of equipment, in each render style.</summary>
public sealed class MaterialStatic : StaticObject
{
    public MaterialTypePair[] MaterialPaths = [];
}

/// <summary>The material resource of one render style.</summary>
public sealed class MaterialTypePair
{
    public MaterialType MaterialType;
    public string ResourcePath = "";
}
