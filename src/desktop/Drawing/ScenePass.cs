using Platform.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Draws one camera's list: shadows, scenery, sky, marks on the ground, figures, their outlines, then effects.</summary>
internal sealed class ScenePass : IDisposable
{
    /// <summary>Marks on the ground win against bumps up to this height.</summary>
    private const float GroundLift = 0.3f;
    private const float FarthestFocus = 45;

    private readonly GL _gl;
    private readonly SceneKit _kit;
    private readonly ShadowMap _shadows;
    private readonly TriangleBuffer<SceneryVertex> _noScenery;
    private TriangleBuffer<SceneryVertex> _scenery;
    private readonly TriangleBuffer<SolidVertex> _solids;
    private readonly TriangleBuffer<HullVertex> _hulls;
    private readonly TriangleBuffer<EffectVertex> _effects;
    private readonly TriangleBuffer<Vector2> _sky;
    private Vector2 _size;
    private int _drawCalls;

    public ScenePass(SceneKit kit)
    {
        var gl = kit.Gl;
        (_gl, _kit, _shadows) = (gl, kit, new ShadowMap(gl, kit.Quality.LargestShadowMap));
        List = new SceneDrawList(kit.Atlas, kit.Sceneries);
        _scenery = _noScenery = KeptSceneries.NewBuffer(gl);
        _solids = new(gl, 3, 3, 3, 3, 4);
        _hulls = new(gl, 3, 3, 3, 1);
        _effects = new(gl, 3, 2, 4);
        _sky = new(gl, 2);
        _sky.SetVertices([new(-1, -1), new(3, -1), new(-1, 3)], BufferUsageARB.StaticDraw);
        _sky.SetIndices([0, 1, 2]);
    }

    public SceneDrawList List { get; }

    /// <summary>Draws the list as it was last built, and returns the number of draw calls.</summary>
    /// <param name="density">Pixels per screen unit.</param>
    /// <param name="withSky">Without it, whatever nothing covers stays clear.</param>
    /// <param name="rows">Where the picture is shown only in part, the rows, bottom up, that are drawn.</param>
    public int Draw(RenderTarget target, int width, int height, float density, bool withSky, (int Bottom, int Top)? rows = null)
    {
        _size = new Vector2(width, height);
        Prepare();
        _gl.Enable(EnableCap.DepthTest);

        // The sky fills whatever nothing covers, so a picture with sky needs no colour cleared: a software renderer would
        // write every pixel once more.
        target.Bind(width, height);
        if (rows is var (bottom, top))
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(0, bottom, (uint)width, (uint)(top - bottom));
        }

        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(withSky ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        UseLit(_kit.Scenery);
        _drawCalls += _scenery.Draw(List.SceneryInSight.Items);
        if (withSky)
        {
            DrawSky();
        }

        DrawEffects(Depth.Ground);

        // Lets a software renderer's workers fill the ground while this thread sets up the figures.
        _gl.Flush();
        DrawFigures(density);
        DrawEffects(Depth.Air);
        _gl.Disable(EnableCap.DepthTest);
        DrawEffects(Depth.Front);
        _gl.Disable(EnableCap.ScissorTest);
        return _drawCalls;
    }

    /// <summary>
    /// Takes the list's scenery and figures to the graphics side and draws their shadows, but no picture: what a picture that
    /// nothing would show may still do, so that the next one does not have to.
    /// </summary>
    public int Prepare()
    {
        _drawCalls = 0;
        Upload();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.Blend);
        DrawShadows();
        _gl.Disable(EnableCap.DepthTest);
        return _drawCalls;
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { _shadows, _noScenery, _solids, _hulls, _effects, _sky })
        {
            part.Dispose();
        }
    }

    private void Upload()
    {
        _scenery = List.Scenery == null ? _noScenery : _kit.Sceneries.Keep(List.Scenery);

        _kit.Textures.Upload();
        _solids.SetVertices(List.Solids.Vertices.Items);
        _hulls.SetVertices(List.Solids.Corners.Items);
        _effects.SetVertices(List.Effects.Vertices.Items);
        _effects.SetIndices(List.Effects.Indices.Items);
    }

    private void DrawShadows()
    {
        var sceneryIsStale = _shadows.Aim(List.Lighting, List.Scenery);
        _kit.Depth.Use();
        _kit.Depth.Set("worldToPicture", _shadows.WorldToSun);
        if (sceneryIsStale)
        {
            _shadows.BeginScenery();
            _drawCalls += _scenery.Draw(List.Scenery == null ? [] : List.Scenery.Shadows);
        }

        _shadows.BeginFigures(List.Solids.Casters.Items);
        _drawCalls += _hulls.Draw(List.Solids.Shadows.Items);
        _shadows.End();
    }

    private void DrawSky()
    {
        var shader = Use(_kit.Sky);
        Matrix4x4.Invert(List.View.WorldToPicture, out var pictureToWorld);
        shader.Set("pictureToWorld", pictureToWorld);
        shader.Set("skyMiddle", List.Lighting.SkyMiddle.Rgb);
        shader.Set("skyTop", List.Lighting.SkyTop.Rgb);
        _drawCalls += _sky.Draw(0, 3);
    }

    private void DrawFigures(float density)
    {
        var lighting = List.Lighting;
        var solid = UseLit(_kit.Solid);
        solid.Set("toSun", lighting.ToSun.Normalized());
        solid.Set("key", lighting.Key.Rgb);
        solid.Set("skyLight", lighting.SkyLight.Rgb);
        solid.Set("groundLight", lighting.GroundLight.Rgb);
        solid.Set("rimLight", lighting.Rim.Rgb);
        solid.Set("toRim", RimDirection(List.View, lighting.ToSun.Normalized()));
        solid.Set("fill", lighting.Fill);
        _drawCalls += _solids.Draw(List.Solids.Surfaces.Items);

        Use(_kit.Outline).Set("outlineWidth", lighting.OutlineWidth * density);
        _drawCalls += _hulls.Draw(List.Solids.Outlines.Items);
    }

    private void DrawEffects(Depth depth)
    {
        var lift = depth == Depth.Ground ? GroundLift : 0;
        Use(_kit.Effect).Set("lift", lift);
        Use(_kit.SpriteEffect).Set("lift", lift);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthMask(false);
        foreach (var draw in List.Effects.Draws)
        {
            if (draw.Depth == depth)
            {
                (draw.Page == null ? _kit.Effect : _kit.SpriteEffect).Use();
                _gl.BindTexture(TextureTarget.Texture2D, draw.Page == null ? 0 : _kit.Textures[draw.Page]);
                _drawCalls += _effects.Draw(draw.First, draw.Count);
            }
        }

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }

    private ShaderProgram Use(ShaderProgram shader)
    {
        var lighting = List.Lighting;
        var fogStart = lighting.FogStart + (lighting.FogBeyondFocus ? FocusDistance(List.View) : 0);
        shader.Use();
        shader.Set("worldToPicture", List.View.WorldToPicture);
        shader.Set("eye", List.View.Eye);
        shader.Set("pictureSize", _size);
        shader.Set("vignette", lighting.Vignette);
        shader.Set("fogColor", lighting.Fog.Rgb);
        shader.Set("fogRange", new Vector2(fogStart, lighting.FogEnd - lighting.FogStart));
        return shader;
    }

    private ShaderProgram UseLit(ShaderProgram shader)
    {
        Use(shader);
        shader.Set("worldToSun", _shadows.WorldToSun);
        shader.Set("shadowOffset", _shadows.NormalOffset);
        _gl.BindTexture(TextureTarget.Texture2D, _shadows.Texture);
        return shader;
    }

    private static float FocusDistance(in Viewpoint view) =>
        view.Forward.Y < 0 ? Math.Clamp(view.Eye.Y / -view.Forward.Y, 0, FarthestFocus) : FarthestFocus;

    /// <summary>The rim lights the side away from the sun, and crosses over smoothly as the camera swings past it.</summary>
    private static Vector3 RimDirection(in Viewpoint view, Vector3 toSun)
    {
        var side = -Math.Clamp(4 * Vector3.Dot(toSun, view.Right), -1, 1);
        return Vector3.Normalize(view.Right * side + view.Up * 0.55f + view.Forward * 0.3f);
    }
}
