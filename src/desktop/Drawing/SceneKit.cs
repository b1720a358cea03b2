using Platform.Widgets;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// What the pictures of all cameras share: the shaders, the sceneries, and the atlas of the sprites that show in the world.
/// </summary>
internal sealed class SceneKit
{
    public SceneKit(GL gl, Quality quality)
    {
        var shadows = quality.SoftShadows ? "#define SOFT_SHADOWS\n" : "";
        Gl = gl;
        Quality = quality;
        Textures = new AtlasTextures(gl, Atlas);
        Sceneries = new KeptSceneries(gl);
        Depth = new ShaderProgram(gl, nameof(Depth));
        Scenery = new ShaderProgram(gl, nameof(Scenery), shadows);
        Sky = new ShaderProgram(gl, nameof(Sky));
        Solid = new ShaderProgram(gl, nameof(Solid), shadows);
        Outline = new ShaderProgram(gl, nameof(Outline));
        Effect = new ShaderProgram(gl, nameof(Effect));
        SpriteEffect = new ShaderProgram(gl, nameof(Effect), "#define SPRITES\n");
    }

    public GL Gl { get; }

    public Quality Quality { get; }

    // What shows in the world, the numbers and bars over the fighters, takes about a third of a full page.
    public SpriteAtlas Atlas { get; } = new(pageHeight: 1024);

    public AtlasTextures Textures { get; }

    public KeptSceneries Sceneries { get; }

    public ShaderProgram Depth { get; }

    public ShaderProgram Scenery { get; }

    public ShaderProgram Sky { get; }

    public ShaderProgram Solid { get; }

    public ShaderProgram Outline { get; }

    public ShaderProgram Effect { get; }

    public ShaderProgram SpriteEffect { get; }
}
