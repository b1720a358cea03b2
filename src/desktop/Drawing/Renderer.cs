using Platform.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Draws the running game, scene and interface, into a picture that can be shown or read back.</summary>
public sealed class Renderer : IPhotographer, IDisposable
{
    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly SceneKit _kit;
    private readonly CameraPicture _scene;
    private readonly ViewPictures _views;
    private readonly Func<object, uint> _textureOfView;
    private readonly CameraPicture _photo;
    private readonly RenderTarget _stretched;
    private readonly WidgetPass _widgets;
    private readonly ShaderProgram _stretch;
    private readonly TriangleBuffer<Vector2> _corners;
    private readonly DrawnList? _drawn;
    private RenderTarget _picture;
    private bool _showsScene;
    private bool _standsIn;
    private bool _isHidden;
    private float _scale = 1;

    public Renderer(GL gl, Quality quality)
    {
        (_gl, _quality) = (gl, quality);
        _kit = new SceneKit(gl, quality);
        _scene = new CameraPicture(_kit, quality.Samples);
        _photo = new CameraPicture(_kit, samples: 1);
        _views = new ViewPictures(_kit, quality.Samples);
        _textureOfView = _views.TextureOf;
        _picture = _stretched = new RenderTarget(gl);
        _widgets = new WidgetPass(gl, quality.KeepsScene);
        _stretch = new ShaderProgram(gl, "Stretch");
        _corners = new(gl, 2);
        _corners.SetVertices([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], BufferUsageARB.StaticDraw);
        _corners.SetIndices([0, 1, 2, 0, 2, 3]);
        _drawn = quality.KeepsScene ? new DrawnList() : null;
        IPhotographer.Current = this;
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws a picture of that many pixels, to be read back.</summary>
    /// <param name="density">Pixels per screen unit; unless given, the picture is taken to show the whole screen.</param>
    /// <param name="slowSprites">How many slow sprites may be painted for it; the others wait their turn.</param>
    public void Draw(int width, int height, float? density = null, int slowSprites = int.MaxValue)
    {
        if (!DrawScene(width, height, density, slowSprites))
        {
            _picture = _stretched;
            return;
        }

        _picture = _showsScene && _scale == 1 && _drawn == null ? _scene.Target : _stretched;
        _picture.Bind(width, height);
        if (_picture == _stretched && _showsScene)
        {
            StretchScene(Vector2.Zero);
        }
        else if (!_showsScene)
        {
            ClearToBlack();
        }

        DrawCalls += _widgets.Draw(_textureOfView, Vector2.Zero);
    }

    /// <summary>
    /// Draws the 3D part of a picture of that many pixels for <see cref="Present"/>, which puts the interface over it: the
    /// driver can get on with the scene meanwhile. Tells whether it drew: after a resize the last picture stands in,
    /// stretched, until the interface's art has been painted at the new size.
    /// </summary>
    public bool DrawScene(int width, int height, float? density = null, int slowSprites = int.MaxValue)
    {
        var screenDensity = (float)height / Device.ScreenHeight;
        _kit.Atlas.Trim();
        if (_widgets.StartsResize(height, slowSprites))
        {
            KeepLastPicture();
        }

        if (!_widgets.Prepare(width, height, slowSprites))
        {
            DrawCalls = 0;
            return false;
        }

        _standsIn = false;

        // A picture that holds nothing back, as a photograph of the screen, waits for its scenery too.
        _scene.List.LightsAhead = slowSprites != int.MaxValue;
        _isHidden = _scene.List.LightsAhead && _widgets.CoversScene;
        _scene.List.HoldsBackUnbuilt = _isHidden;
        DrawCalls = _views.Draw(_widgets.Pictures, screenDensity);
        DrawCalls += _views.Prepare(_widgets.HeldPictures, screenDensity);
        DrawCalls += _widgets.DrawChanges(_textureOfView);
        DrawCameraPicture(width, height, density ?? screenDensity);
        return true;
    }

    /// <summary>
    /// Puts the picture whose scene was drawn last on that part of a window of that size, stretched as it must be, with black
    /// around it and the interface over it. Drawn straight into the window, it takes the driver no copy of the whole picture,
    /// and a window that it fills is not cleared first: the scene and the interface's covered rows leave no pixel unset.
    /// </summary>
    public void Present(Rect area, Vector2 window)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (area.Size != window || !_showsScene)
        {
            ClearToBlack();
        }

        _gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        if (_standsIn)
        {
            Stretch(_stretched.Texture);
            return;
        }

        if (_showsScene)
        {
            StretchScene(area.Min);
        }

        DrawCalls += _widgets.Draw(_textureOfView, area.Min);
    }

    /// <summary>The last picture that <see cref="Draw"/> drew.</summary>
    public SKImage ReadPicture() => _picture.Read(SKAlphaType.Opaque);

    public SKImage PhotographScreen()
    {
        Draw(Device.ScreenWidth, Device.ScreenHeight);
        return ReadPicture();
    }

    public SKImage Photograph(Camera camera, List<Visual> visuals, int width, int height, float density)
    {
        _photo.List.Build(camera, (float)width / height, visuals);
        _photo.Draw(width, height, density, withSky: false);
        return _photo.Target.Read(SKAlphaType.Premul);
    }

    /// <summary>Stops taking photographs for the game. What it holds on the graphics side goes with the context.</summary>
    public void Dispose() => IPhotographer.Current = null;

    /// <summary>
    /// Draws the picture from before a resize once more, whole, for it to stand in while the interface's art is painted at
    /// the new size: what the window showed was drawn straight into it and is gone.
    /// </summary>
    private void KeepLastPicture()
    {
        _stretched.Bind((int)_widgets.Size.X, (int)_widgets.Size.Y);
        if (_showsScene)
        {
            StretchScene(Vector2.Zero);
        }
        else
        {
            ClearToBlack();
        }

        DrawCalls += _widgets.Draw(_textureOfView, Vector2.Zero);
        _standsIn = true;
    }

    private void DrawCameraPicture(int width, int height, float density)
    {
        _showsScene = Camera.Main != null;
        if (Camera.Main is not { } camera)
        {
            return;
        }

        _scale = Math.Min(1, (float)_quality.TallestScene / height);
        var (sceneWidth, sceneHeight) = ((int)(width * _scale), (int)(height * _scale));
        _scene.List.Build(camera, (float)width / height);
        var rows = SceneRows(sceneHeight, height);

        // Under a curtain the scene is only readied, so that the picture that it first shows in has no more to do than others.
        if (_isHidden)
        {
            _showsScene = false;
            DrawCalls += _scene.Prepare();
            return;
        }

        // The interface is drawn over a copy, so that the scene's own picture can be shown again as it is.
        if (rows.Top > rows.Bottom
            && _drawn?.IsUnchanged(_scene.List, _kit.Atlas, new Vector3(sceneWidth, sceneHeight, density), rows) != true)
        {
            DrawCalls += _scene.Draw(sceneWidth, sceneHeight, density * _scale, withSky: true, rows);
        }
    }

    /// <summary>
    /// The rows of the scene's picture that show where the interface lets it, with one more on either side, which the
    /// stretch onto the window blends with them.
    /// </summary>
    private (int Bottom, int Top) SceneRows(int sceneHeight, int height)
    {
        var (bottom, top) = _widgets.OpenRows;
        if (top <= bottom)
        {
            return (0, 0);
        }

        var scale = (float)sceneHeight / height;
        return (Math.Max(0, (int)MathF.Floor(bottom * scale) - 1), Math.Min(sceneHeight, (int)MathF.Ceiling(top * scale) + 1));
    }

    /// <summary>Lays the scene's picture over the viewport, but for the rows that the interface covers wholly.</summary>
    /// <param name="origin">Where the viewport's bottom left corner lies in what is bound.</param>
    private void StretchScene(Vector2 origin)
    {
        var (bottom, top) = _widgets.OpenRows;
        if (top <= bottom)
        {
            return;
        }

        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)origin.X, (int)origin.Y + bottom, (uint)_widgets.Size.X, (uint)(top - bottom));
        Stretch(_scene.Target.Texture);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Lays a picture over the viewport; like the copy it is, it counts as no draw call. A software renderer draws a plain
    /// stretch like this one by a quick path that a framebuffer blit does not take: a blit to a window just resized built
    /// its code afresh for 180 ms.
    /// </summary>
    private void Stretch(uint texture)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
        _stretch.Use();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _corners.Draw(0, 6);
    }

    private void ClearToBlack()
    {
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
