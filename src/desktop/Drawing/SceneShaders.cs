/*
 * Compiles and links each program while the object is constructed, so a GL context must be current
 * and the quality's soft shadows are fixed from then on. Property names select the shader
 * resources, so renaming one breaks loading.
 */
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>The programs that draw 3D pictures, shared by all cameras.</summary>
internal sealed class SceneShaders(GL gl, Quality quality)
{
    public ShaderProgram Depth { get; } = new(gl, nameof(Depth));

    public ShaderProgram Scenery { get; } = new(gl, nameof(Scenery), Shadows(quality));

    public ShaderProgram Sky { get; } = new(gl, nameof(Sky));

    public ShaderProgram Solid { get; } = new(gl, nameof(Solid), Shadows(quality));

    public ShaderProgram Outline { get; } = new(gl, nameof(Outline));

    public ShaderProgram Effect { get; } = new(gl, nameof(Effect));

    private static string Shadows(Quality quality) => quality.SoftShadows ? "#define SOFT_SHADOWS\n" : "";
}
