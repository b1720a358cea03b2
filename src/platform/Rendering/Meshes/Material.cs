namespace Platform.Rendering;

/// <summary>How a mesh is shaded. It is shared by all who hold it, so take a <see cref="Copy"/> before changing one.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    /// <summary>The name of the shader that draws a mesh as nothing but an outline along its own normals.</summary>
    public const string OutlineShader = "Custom/Outline_AvgNormal";

    public Shading Shading => shading;

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>"_Highlight": from 0 to 1, how far the surface flashes to white.</summary>
    public float Highlight { get; set; }

    /// <summary>"_Intensity": a factor on the opacity of a translucent or additive surface.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>"_OutlineWidth" or "_Outline": a factor on the width that the lighting gives outlines.</summary>
    public float OutlineWidth { get; set; } = 1;

    /// <summary>"_OutlineColor": without one, the outline is a dark tint of the surface.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>
    /// How much rim and fill light it takes: 1 makes a figure stand out, 0 blends a moving prop into the scenery.
    /// </summary>
    public float Emphasis { get; set; } = 1;

    /// <summary>A translucent or additive surface that lies on the floor: over its bumps, and under every figure.</summary>
    public bool OnGround { get; init; }

    public static Material FromShader(string name) =>
        name == OutlineShader ? new Material(Shading.Outline) : throw new ArgumentException($"There is no shader named {name}");

    public Material Copy() => (Material)MemberwiseClone();

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_Highlight":
                Highlight = value;
                break;
            case "_Intensity":
                Intensity = value;
                break;
            case "_OutlineWidth" or "_Outline":
                OutlineWidth = value;
                break;
            default:
                throw new ArgumentException($"A material has no number named {name}");
        }
    }

    public void SetColor(string name, Color value) =>
        OutlineColor = name == "_OutlineColor" ? value : throw new ArgumentException($"A material has no colour named {name}");
}

/// <summary>The ways a surface can be drawn.</summary>
public enum Shading
{
    /// <summary>Solid, with toon light, shadows and outlines.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>In its own colours, from both sides, blended by their alpha.</summary>
    Translucent,

    /// <summary>Added as light to what lies behind, from both sides.</summary>
    Additive,

    /// <summary>Only an outline, pushed along the mesh's own normals.</summary>
    Outline,
}
