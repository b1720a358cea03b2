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
    private readonly DrawnList? _drawn;
    private RenderTarget _picture;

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
        _drawn = quality.KeepsScene ? new DrawnList() : null;
        IPhotographer.Current = this;
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws a picture of that many pixels.</summary>
    /// <param name="density">Pixels per screen unit; unless given, the picture is taken to show the whole screen.</param>
    /// <param name="slowSprites">How many slow sprites may be painted for it; the others wait their turn.</param>
    public void Draw(int width, int height, float? density = null, int slowSprites = int.MaxValue)
    {
        var screenDensity = (float)height / Device.ScreenHeight;
        _kit.Atlas.Trim();
        _widgets.Prepare(width, height, slowSprites);
        DrawCalls = _views.Draw(_widgets.Pictures, screenDensity);
        DrawScene(width, height, density ?? screenDensity);
        DrawCalls += _widgets.Draw(_picture, _textureOfView);
    }

    /// <summary>Puts the last picture on that part of the window, and black around it.</summary>
    public void Present(Rect area)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        ClearToBlack();
        _picture.CopyToBound(area);
    }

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

    private void DrawScene(int width, int height, float density)
    {
        _picture = _stretched;
        if (Camera.Main is not { } camera)
        {
            _stretched.Bind(width, height);
            ClearToBlack();
            return;
        }

        var scale = Math.Min(1, (float)_quality.TallestScene / height);
        var (sceneWidth, sceneHeight) = ((int)(width * scale), (int)(height * scale));
        _scene.List.Build(camera, (float)width / height);

        // The interface is drawn over a copy, so that the scene's own picture can be shown again as it is.
        if (_drawn?.IsUnchanged(_scene.List, _kit.Atlas, new Vector3(sceneWidth, sceneHeight, density)) != true)
        {
            DrawCalls += _scene.Draw(sceneWidth, sceneHeight, density * scale, withSky: true);
        }

        if (scale < 1 || _drawn != null)
        {
            _scene.Target.CopyTo(_stretched, width, height);
        }
        else
        {
            _picture = _scene.Target;
        }
    }

    private void ClearToBlack()
    {
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
