/*
 * Renders a small yard in an unseen window and judges the result by pixels, draw counts or whole
 * pictures. InYard opens the window, the renderer and a test run, adds camera, sun and floor, and
 * then calls the test. PixelOf projects a point of the world to the screen, and PixelAt captures
 * the screen and reads one pixel, so each reading reflects the scene as it stands. Tests of reuse
 * compare the renderer's draw calls, or set it against a second one that keeps nothing between
 * pictures.
 */
using System.Threading;
using Desktop.Drawing;
using Desktop.Windowing;
using Platform.Modelling;
using Platform.Painting;
using Platform.Rendering;
using Platform.Widgets;
using SkiaSharp;

namespace Tests.Desktop;

/// <summary>Draws small scenes with OpenGL and looks at single pixels.</summary>
public sealed class PictureTests
{
    private static readonly Mesh Floor = Finish.Scenery.Mesh(nameof(Floor), () => Shapes.Slab(0x808080, 60, 0.2, 60));
    /// <summary>
    /// Blue against the grey floor lets the red channel tell the two apart: low red with some blue
    /// means crate, and red above 80 means that no crate is there.
    /// </summary>
    private static readonly Mesh Crate = Finish.Figure.Mesh(nameof(Crate), () => Shapes.Slab(0x0000FF, 2, 2, 2).Raised(1));

    [LinuxFact]
    public void A_shadow_follows_its_figure_and_leaves_that_of_the_scenery_alone() => InYard(() =>
    {
        // The sun stands at 45 degrees on the far side, so a crate 2 high throws its shadow 2
        // units towards the camera, from z = -1 to -3. Both points lie in the middle of that
        // stretch.
        var (behindFigure, behindScenery) = (new Vector3(-2, 0.1f, -2), new Vector3(2, 0.1f, -2));
        // Read before any crate stands in the yard, as the measure of unshaded floor.
        var sunlit = PixelOf(behindFigure).R;
        var figure = Scenes.Active.Add(new MeshRenderer(Crate)).Object;
        figure.Position = new Vector3(-2, 0, 0);
        Scenes.Active.Add(new MeshRenderer(Crate) { IsScenery = true }).Object.Position = new Vector3(2, 0, 0);
        Assert.All([behindFigure, behindScenery], point => Assert.True(PixelOf(point).R < sunlit - 30));

        figure.Position = new Vector3(2, 0, 0.5f);
        // The value is dropped; the call is made for the picture it draws. In it the figure's
        // shadow overlaps that of the scenery, so that taking the figure away next could wrongly
        // erase both.
        PixelOf(behindFigure);
        figure.Position = new Vector3(-2, 0, 8);

        Assert.Equal(sunlit, PixelOf(behindFigure).R);
        Assert.True(PixelOf(behindScenery).R < sunlit - 30);
    });

    [LinuxFact]
    public void A_mark_on_the_ground_covers_raised_paving_but_not_the_feet_of_a_mirrored_figure() => InYard(() =>
    {
        Scenes.Active.Add(new WorldSprite(null, 8, 8) { Facing = Facing.Ground, Color = new Color(1, 0, 0) });
        // A negative scale turns the winding of the triangles round, so a renderer that ignored
        // this would cull the near faces and show the wrong side of the crate.
        Scenes.Active.Add(new MeshRenderer(Crate)).Object.LocalScale = new Vector3(-1, 1, 1);

        // The mark reaches 4 units from the middle and the crate only 1, so x = 3 shows bare mark.
        // Exact red means that neither light nor shadow tints it.
        Assert.Equal((255, 0, 0), PixelOf(new Vector3(3, 0, 0)));
        Assert.True(PixelOf(new Vector3(0, 0.2f, -1)) is { R: < 60, B: > 60 });
    });

    [LinuxFact]
    public void Models_show_in_widgets_and_stay_out_of_the_main_picture() => InYard(() =>
    {
        var camera = new Camera().Aim(new Vector3(0, 1, -5), Vector3.UnitY);
        // The layer keeps this crate for its own camera. The yard's camera stays the main one and
        // must not draw it.
        Scenes.Active.Add(new SceneObject("Stand", camera, new MeshRenderer(Crate)) { Layer = Layers.Named("Stand") });
        var view = new CameraView(camera).Size(200).At(Anchor.TopLeft);
        var icon = new Image(new ModelPicture(() => new MeshRenderer(Crate))).At(Anchor.TopRight);
        Scenes.Active.Add(new Canvas(sortingOrder: 0, view, icon));

        // The middle of each pane shows the crate, and a pixel just inside its corner does not, so
        // the model neither is missing nor fills the whole pane.
        Assert.All<Pane>([view, icon], pane =>
        {
            Assert.True(PixelAt(pane.ScreenPosition) is { R: < 60, B: > 60 });
            Assert.True(PixelAt(pane.ScreenRect.Min + Vector2.One).R > 80);
        });
        // The crate stands at this very spot in the world, so floor colour here proves that the
        // main picture left it out.
        Assert.True(PixelOf(Vector3.UnitY).R > 80);
        Assert.Null(Photo.Decode([1, 2, 3]));
    });

    [LinuxFact]
    public void A_picture_in_which_nothing_moved_is_shown_again_as_it_was_and_drawn_again_once_anything_moves() => InYard(renderer =>
    {
        var figure = Scenes.Active.Add(new MeshRenderer(Crate)).Object;
        // The count comes first in the tuple and so belongs to the first full drawing; a capture
        // made before it could leave nothing to draw and give 0.
        var (drawCalls, seen) = (DrawCalls(), PixelOf(Vector3.UnitY));

        Assert.Equal((0, seen), (DrawCalls(), PixelOf(Vector3.UnitY)));

        figure.Position = new Vector3(0, 0, 3);
        // Moving a figure or the camera must cost as many calls as the first picture did: fewer
        // would mean that something was left stale.
        Assert.Equal(drawCalls, DrawCalls());
        Assert.NotEqual(seen, PixelOf(Vector3.UnitY));
        Camera.Main!.Aim(new Vector3(0, 14, -13), Vector3.Zero);
        Assert.Equal(drawCalls, DrawCalls());

        int DrawCalls()
        {
            // Draws before reading, since the count is that of the latest picture.
            renderer.Draw(Device.ScreenWidth, Device.ScreenHeight);
            return renderer.DrawCalls;
        }
    });

    [LinuxFact]
    public void A_picture_kept_in_parts_shows_what_one_drawn_afresh_shows() => InYard((kept, window) =>
    {
        // Shares the window's GL context with the kept renderer and draws the same scene, but from
        // nothing each time, which makes it the reference.
        using var afresh = new Renderer(window.Gl, Quality.Software with { KeepsScene = false });
        var figure = Scenes.Active.Add(new MeshRenderer(Crate)).Object;
        Scenes.Active.Add(new MeshRenderer(Crate) { IsScenery = true }).Object.Position = new Vector3(3, 0, 4);
        var veil = new Image(Square(300, new Color(1, 1, 1, 0.5f))).At(Anchor.Center);
        var (badge, corner) = (new Image(Square(40, new Color(1, 0, 0))), new Image(Square(40, new Color(0, 1, 0))));

        // Where the interface covers the scene wholly, as its bars do, the scene is not drawn.
        var (bar, cover) = (new Image(new Color(0, 0, 1)).FillWidth().Height(150), new Image(new Color(0, 0, 1)).Fill());
        var panel = new Canvas(sortingOrder: 0, veil, bar.At(Anchor.Top), badge.At(Anchor.TopLeft), corner.At(Anchor.BottomRight), cover);
        // Starts hidden because it would cover the whole scene. Near the end it is shown, the
        // figure moves beneath it, and it is hidden again, so the kept scene must catch up with a
        // move made while it was not drawn.
        cover.Object.Active = false;
        Scenes.Active.Add(panel);

        // The changes build on one another, so their order matters. The empty first one compares
        // the opening pictures, and the others move, hide or recolour one thing at a time to test
        // what must be redrawn.
        foreach (var change in new Action[]
        {
            () => { },
            () => badge.Offset = new Vector2(7.5f, -3),
            () => figure.Position = new Vector3(1, 0, 1),
            () => figure.Position = new Vector3(3, 0, 1.5f),
            () => Camera.Main!.Aim(new Vector3(-3, 12, -14), Vector3.Zero),
            () => (badge.Offset, corner.Offset) = (new Vector2(200, -300), new Vector2(-5, 5)),
            () => veil.Object.Active = false,
            () => veil.Object.Active = true,
            () => bar.Color = new Color(0, 0, 1, 0.5f),
            () => bar.Color = new Color(0, 0, 1),
            () => cover.Object.Active = true,
            () => figure.Position = new Vector3(-2, 0, 1),
            () => cover.Object.Active = false,
        })
        {
            change();
            // Checked after every change, as a later full redraw could hide an earlier mistake. A
            // channel may be off by 2 levels.
            Assert.True(Differs(kept, afresh) <= 2);
        }
    });

    [LinuxFact]
    public void The_sky_fills_all_that_the_scene_leaves_and_nothing_of_an_earlier_picture_shows_through() => InYard((kept, window) =>
    {
        Scenes.Active.Add(new MeshRenderer(Crate));
        // This reading also draws a picture with the floor in it, which gives the kept renderer
        // something old that could show through once the camera looks up.
        var floor = PixelOf(Vector3.Zero);
        using var afresh = new Renderer(window.Gl, Quality.Software with { KeepsScene = false });

        Camera.Main!.Aim(new Vector3(0, 1, -20), new Vector3(0, 8, 0));
        Assert.True(Differs(kept, afresh) <= 2);
        var sky = PixelAt(new Vector2(Device.ScreenWidth / 2, Device.ScreenHeight - 10));
        Assert.NotEqual(floor, sky);
        Assert.True(sky.B > 100);
    });

    [LinuxFact]
    public void Art_painted_for_a_later_picture_leaves_what_lies_on_its_page_already() => InYard(() =>
    {
        var (first, later) = (Squares(new Color(1, 0, 0)), Squares(new Color(0, 1, 0)));
        var laterColumn = new Column(later);
        Scenes.Active.Add(new Canvas(sortingOrder: 0, new Row(new Column(first), laterColumn).Gap(100).At(Anchor.TopLeft)));
        // Hidden before the first picture, so that the green squares are painted only when the
        // second asks for them, by which time the red ones are already in place.
        laterColumn.Object.Active = false;
        Assert.Equal((255, 0, 0), PixelAt(first[0].ScreenPosition));

        laterColumn.Object.Active = true;
        Assert.Equal((255, 0, 0), PixelAt(first[0].ScreenPosition));
        // The last square is the largest, 43 pixels a side, and being green it shows that the
        // later art arrived as well.
        Assert.Equal((0, 255, 0), PixelAt(later[^1].ScreenPosition));
    });

    [LinuxFact]
    public void A_resized_window_shows_its_last_picture_stretched_until_the_art_is_painted_at_the_new_size() => InYard(renderer =>
    {
        var squares = Squares(new Color(1, 0, 0));
        Scenes.Active.Add(new Canvas(sortingOrder: 0, new Column(squares).At(Anchor.TopLeft)));
        var last = squares[^1].ScreenPosition;
        // The first picture comes at full width at once, although its art is new: there is no
        // earlier picture to stretch instead.
        Assert.Equal((720, (255, 0, 0)), Shown(1));

        var (pictures, shown) = (0, Shown(0.5f));
        // Until the art is ready the picture keeps its old width and the square its place. The
        // short sleep gives the workers time, and the limit of 500 turns endless waiting into a
        // failure.
        for (; shown.Width != Device.ScreenWidth / 2 && pictures < 500; pictures++)
        {
            Assert.Equal((Device.ScreenWidth, (255, 0, 0)), shown);
            System.Threading.Thread.Sleep(1);
            shown = Shown(0.5f);
        }

        Assert.Equal((Device.ScreenWidth / 2, (255, 0, 0)), shown);
        Assert.InRange(pictures, 1, 499);

        // The window's picture at that scale, as a player sees it, and the colour of the last square in it.
        (int Width, (int, int, int) Pixel) Shown(float scale)
        {
            renderer.Draw((int)(Device.ScreenWidth * scale), (int)(Device.ScreenHeight * scale), slowSprites: 4);
            using var image = renderer.ReadPicture();
            var photo = Photo.Decode(image.Encode().ToArray())!;
            // The square's place was measured at full size, so it is scaled to the photo's width:
            // halved when the photo is half as wide.
            var picked = last * photo.Width / Device.ScreenWidth;
            return (photo.Width, photo.PixelAt((int)picked.X, (int)picked.Y));
        }
    });

    [LinuxFact]
    public void Under_a_curtain_a_figure_is_built_on_a_worker_and_the_scene_only_readied_until_the_curtain_lifts() => InYard(renderer =>
    {
        // Holds the figure's building back until the test opens it, which makes the unfinished
        // state certain to be seen. The wait inside is limited, so a renderer that built the
        // figure on the drawing thread would fail the test and not hang it.
        using var gate = new ManualResetEventSlim();
        var figure = new Mesh("Figure", () =>
        {
            gate.Wait(TimeSpan.FromSeconds(20));
            return Crate.Data;
        });
        var curtain = Scenes.Active.Add(new Canvas(sortingOrder: 1, new Image(new Color(1, 0, 0)).Fill().Solid()) { CoversBelow = true });
        Scenes.Active.Add(new MeshRenderer(figure));

        // The picture does not wait for the figure, and shows nothing of the scene beneath the curtain.
        var first = Shown();
        Assert.Equal(((255, 0, 0), (255, 0, 0)), (first, Shown()));
        Assert.True(Mesh.IsAnyBuildingAhead);

        gate.Set();
        // The curtain may lift only after the build is done, because the very next picture is
        // expected to show the finished figure.
        Assert.True(SpinWait.SpinUntil(() => !Mesh.IsAnyBuildingAhead, TimeSpan.FromSeconds(10)));
        curtain.Object.Active = false;
        Assert.True(Shown() is { R: < 60, B: > 60 });

        (int R, int G, int B) Shown()
        {
            renderer.Draw(Device.ScreenWidth, Device.ScreenHeight, slowSprites: 4);
            using var image = renderer.ReadPicture();
            var seen = Camera.Main!.WorldToScreen(Vector3.UnitY);
            return Photo.Decode(image.Encode().ToArray())!.PixelAt((int)seen.X, (int)seen.Y);
        }
    });

    [LinuxFact]
    public void A_view_in_a_window_held_back_for_its_art_is_readied_meanwhile_so_its_first_picture_draws_no_more() => InYard(renderer =>
    {
        var camera = new Camera().Aim(new Vector3(0, 8, -8), Vector3.Zero);
        Scenes.Active.Add(camera);
        Scenes.Active.Add(new MeshRenderer(Crate) { IsScenery = true }).Object.Position = new Vector3(3, 0, 0);
        var view = new CameraView(camera).Size(300).At(Anchor.TopLeft);
        var window = new Group(view, new Image(Square(60, new Color(1, 0, 0))).At(Anchor.BottomRight)) { Alpha = 0.5f };
        Scenes.Active.Add(new Canvas(sortingOrder: 0, window));
        // This first picture asks for the window's art; the loop below relies on the window
        // already waiting for it.
        Picture();

        // Held back while workers paint its art, the window then shows with its view, as every later picture does.
        var (pictures, first) = (0, 0);
        // When the loop ends, first holds the draw calls of the picture in which the window
        // stopped waiting. The sleep leaves the workers time to paint.
        for (; window.IsWaitingForArt && pictures < 500; pictures++)
        {
            System.Threading.Thread.Sleep(1);
            first = Picture();
        }

        Assert.InRange(pictures, 1, 499);
        // Were the view prepared only when the window appears, that picture would need more calls
        // than the one after it.
        Assert.Equal(Picture(), first);

        int Picture()
        {
            renderer.Draw(Device.ScreenWidth, Device.ScreenHeight, slowSprites: 4);
            return renderer.DrawCalls;
        }
    });

    /// <summary>More than go over one at a time, each painted apart as its size differs.</summary>
    private static Pane[] Squares(Color color) =>
        [.. Enumerable.Range(20, 24).Select(side => new Image(new Sprite(side, side, painter => painter.Fill(new Area(0, 0, side, side), color))).Size(side))];

    private static Sprite Square(int side, Color color) => new(side, side, painter => painter.Fill(new Area(0, 0, side, side), color));

    /// <summary>By how much the two pictures of the same moment differ at most, in any channel of any pixel.</summary>
    private static int Differs(Renderer one, Renderer other)
    {
        // The scene is not touched between the two drawings, so any difference comes from the
        // renderers.
        using var first = Picture(one);
        using var second = Picture(other);
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < a.Length; i++)
        {
            // Subtracting bytes gives an int in C#, so a negative difference does not wrap round
            // before Abs.
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        }

        return most;

        static SKBitmap Picture(Renderer renderer)
        {
            renderer.Draw(Device.ScreenWidth, Device.ScreenHeight);
            using var image = renderer.ReadPicture();
            // The pixels are copied into the bitmap, which therefore outlives the image disposed
            // on return; the caller disposes the bitmap.
            return SKBitmap.FromImage(image);
        }
    }

    private static void InYard(Action test) => InYard((_, _) => test());

    private static void InYard(Action<Renderer> test) => InYard((renderer, _) => test(renderer));

    /// <summary>
    /// The shorter overloads end here. Disposal runs in reverse order, so the renderer goes while
    /// the window that owns its GL context is still open.
    /// </summary>
    private static void InYard(Action<Renderer, Window> test)
    {
        using var window = Window.OpenUnseen();
        using var renderer = new Renderer(window.Gl, Quality.Software);
        using var run = new TestRun();
        // The camera looks from negative z and the sun shines from positive z, so shadows fall
        // towards the viewer. The floor casts none of its own.
        Scenes.Active.Add(
            new Camera().Aim(new Vector3(0, 14, -14), Vector3.Zero),
            new Lighting { ToSun = new Vector3(0, 1, 1) },
            new MeshRenderer(Floor) { IsScenery = true, CastsShadow = false });
        test(renderer, window);
    }

    /// <summary>
    /// Needs a main camera, and a point that lies within its view.
    /// </summary>
    private static (int R, int G, int B) PixelOf(Vector3 point) => PixelAt(Camera.Main!.WorldToScreen(point).AsVector2());

    /// <summary>
    /// Captures the whole screen for one pixel and cuts fractions of a position off. Code that
    /// counts draw calls must allow for the picture this makes.
    /// </summary>
    private static (int R, int G, int B) PixelAt(Vector2 point) =>
        Photo.Decode(Photo.CaptureScreen())!.PixelAt((int)point.X, (int)point.Y);
}
