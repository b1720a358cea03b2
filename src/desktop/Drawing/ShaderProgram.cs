/*
 * Builds a GL program from embedded GLSL, throwing with the driver's log if a stage does not
 * compile or link. Call Use before Set, because uniforms go to whichever program is in use, not to
 * the one whose Set is called. Locations are looked up once per name and remembered.
 */
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>
/// The vertex and fragment shader of one file in Shaders, each compiled after Shared.glsl with its stage defined.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, string definitions = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var source = definitions + Read("Shared") + Read(name);
        // One declaration serves both stages: "carried vec2 uv;" becomes "out vec2 uv;" here and
        // "in vec2 uv;" in the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define carried out\n" + source, name);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define carried in\n" + source, name);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    /// <summary>
    /// GL reads the matrix's rows as columns, so matrix times column vector in a shader matches
    /// Vector3.Transform.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name without an active uniform gives -1, which is remembered too; GL silently ignores
    /// values set at -1.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);
}
