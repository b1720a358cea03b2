/*
 * Checks how a tree of widgets becomes quads and how the art behind them is painted into an atlas.
 * Tests put a canvas in the active scene, mostly run frames, then call Build and read the list's
 * vertices and batches and the counts kept by the sprites' painters. Art can be painted during
 * Build, or listed by Build and painted afterwards by PaintListed or, on workers, by PaintAhead
 * and TakePainted; a further Build then draws it. Each widget quad is four vertices, which the
 * expected counts rest on. The last tests check filled shapes and the rectangle packer.
 */
using CsCheck;
using Platform.Painting;
using Platform.Widgets;

namespace Tests.Platform;

public sealed class WidgetDrawingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly WidgetDrawList _list = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Art_is_painted_once_when_first_drawn_and_again_for_a_new_density()
    {
        var scales = new List<float>();
        var sprite = new Sprite(100, 100, painter => scales.Add(painter.PixelsPerUnit));
        Scenes.Active.Add(new Canvas(new Row(new Image(sprite).Size(50), new Image(sprite).Size(50))));
        // Running frames must not paint anything; that waits until a list draws the sprite.
        _run.Frames();
        Assert.Empty(scales);

        _list.Build(720, 1280);
        _list.Build(720, 1280);
        _list.Build(1440, 2560);

        // A sprite of 100 units shown at 50 needs half a pixel per unit at 720 by 1280 and a whole
        // one at twice that size. Two images and a repeated picture add no painting.
        Assert.Equal([0.5f, 1], scales);
        Assert.Equal(2, Assert.Single(_list.Batches.ToArray()).QuadCount);
    }

    [Fact]
    public void Art_listed_and_painted_on_every_core_draws_as_art_painted_at_once()
    {
        var sprites = Enumerable.Range(1, 40).Select(side => new Sprite(side, side, painter =>
            painter.Fill(Shape.Circle(side / 2f, side / 2f, side / 3f), Color.Hex(0xFF0000))));
        Scenes.Active.Add(new Canvas(new Column(
            new Row([.. sprites.Select(sprite => new Image(sprite).Size(sprite.Size.X))]),
            new Label("Sunfire Blade 1,284", new TextStyle(26) { Outline = Color.Black }))));
        _run.Frames();
        var atOnce = new WidgetDrawList();
        atOnce.Build(720, 1280);

        // From here Build notes missing art instead of painting it, so it takes a second Build
        // after PaintListed to draw everything.
        _list.Atlas.ListsMissingArt = true;
        _list.Build(720, 1280);
        Assert.True(_list.Atlas.HasListedArt);
        _list.Atlas.PaintListed();
        _list.Build(720, 1280);

        Assert.False(_list.Atlas.HasListedArt);
        Assert.Equal(atOnce.Vertices.ToArray(), _list.Vertices.ToArray());
        // Covers the place of each patch as well as its pixels, so the order in which cores finish
        // must not affect the layout.
        Assert.Equal(Pixels(atOnce.Atlas), Pixels(_list.Atlas));
    }

    [Fact]
    public void A_group_fading_in_is_left_out_while_workers_paint_its_art_and_comes_in_with_it()
    {
        using var brush = new System.Threading.ManualResetEventSlim();
        var crest = new Sprite(40, 40, painter =>
        {
            // Keeps the crest unfinished until the brush is set. The limit of 10 s stops a failing
            // test from hanging.
            brush.Wait(TimeSpan.FromSeconds(10));
            painter.Fill(Shape.Circle(20, 20, 10), Color.Hex(0xFF0000));
        });
        var window = new Group(new Image(crest).Size(40), new Label("Shop", new TextStyle(30))) { Alpha = 0 };
        var gold = new Label("Gold 120", new TextStyle(26));
        Scenes.Active.Add(new Canvas(new Column(gold, window)));
        _run.Frames();
        (_list.Atlas.ListsMissingArt, _list.HoldsBackFadingIn) = (true, true);
        _list.Build(720, 1280);
        _list.Atlas.PaintListed();
        _list.Build(720, 1280);
        gold.Text = "Gold 345";
        window.Alpha = 0.1f;

        // The new figures are painted for this picture, and the window's art is left to the workers.
        _list.Build(720, 1280);
        Assert.True(_list.LacksArt);
        // This would wait on the brush if the crest were among the listed art, so the window's art
        // must have been kept apart from the new figures.
        _list.Atlas.PaintListed();
        _list.Build(720, 1280);
        var goldOnly = _list.Vertices.ToArray();
        _list.Atlas.PaintAhead();
        window.Alpha = 1;
        _list.Build(720, 1280);
        Assert.False(_list.LacksArt);
        // Does not wait, and has nothing to take while the crest is still being painted. The
        // window therefore stays out even at full alpha.
        Assert.False(_list.Atlas.TakePainted());
        Assert.Equal(goldOnly, _list.Vertices.ToArray());
        Assert.True(window.IsWaitingForArt);

        brush.Set();
        Assert.True(_list.Atlas.TakePainted(wait: true));
        _list.Build(720, 1280);
        Assert.False(_list.LacksArt);
        // The window adds one quad for the crest and one for each of the four letters, 20 vertices
        // in all.
        Assert.Equal(goldOnly.Length + 4 * (1 + "Shop".Length), _list.Vertices.Length);
        Assert.False(window.IsWaitingForArt);

        // Once it is in, new art it shows is painted before the picture, as for everything on the screen, also as it fades out.
        window.Alpha = 0.5f;
        // The letters l and d are new at this text size, so art is missing, and a window already
        // shown no longer puts it off.
        window.Add(new Label("Sold", new TextStyle(30)));
        _list.Build(720, 1280);
        Assert.True(_list.LacksArt);
    }

    [Fact]
    public void What_a_covering_canvas_hides_has_its_art_painted_ahead_for_when_it_shows()
    {
        Scenes.Active.Add(new Canvas(new Label("Gold 120", new TextStyle(26))));
        var curtain = Scenes.Active.Add(new Canvas(10, new Image(Color.Black).Fill()) { CoversBelow = true });
        _run.Frames();
        _list.Atlas.ListsMissingArt = true;

        _list.Build(720, 1280);
        // Hidden art is listed but does not count as lacking, so the picture need not wait for it.
        Assert.False(_list.LacksArt);
        Assert.True(_list.Atlas.HasListedArt);

        _list.Atlas.PaintAhead();
        Assert.True(_list.Atlas.TakePainted(wait: true));
        curtain.CoversBelow = false;
        _list.Build(720, 1280);
        Assert.False(_list.LacksArt);
        // One quad for the curtain's image and one for each of the seven visible characters, 32
        // vertices; the space has none.
        Assert.Equal(4 * (1 + "Gold120".Length), _list.Vertices.Length);
    }

    [Fact]
    public void A_slow_sprite_stays_blank_until_what_it_makes_ahead_is_made_unless_the_picture_must_be_whole()
    {
        var ahead = new System.Threading.Tasks.TaskCompletionSource();
        var (started, painted) = (0, 0);
        // Counts separately how often the work ahead is started and how often the sprite is
        // painted. The task stays open until the test completes it.
        var sprite = new Sprite(64, 64, _ => painted++) { IsSlow = true, Ahead = () => { started++; return ahead.Task; } };
        Scenes.Active.Add(new Canvas(new Image(sprite).Size(64)));
        _run.Frames();
        _list.Atlas.SlowSpritesLeft = 4;

        _list.Build(720, 1280);
        _list.Build(720, 1280);
        // The second picture must not start the work ahead again while the first start is pending.
        Assert.Equal((1, 0), (started, painted));

        ahead.SetResult();
        _list.Build(720, 1280);
        _list.Build(720, 1280);
        Assert.Equal((1, 1), (started, painted));

        // A photograph of the screen at a new density has it painted in that one picture.
        _list.Atlas.SlowSpritesLeft = int.MaxValue;
        _list.Build(1440, 2560);
        // The new density calls for new paint, but what was made ahead is used again.
        Assert.Equal((1, 2), (started, painted));
    }

    [Theory]
    [InlineData(0.001, 4)]
    [InlineData(0.005, 2)]
    [InlineData(0.020, 1)]
    public void A_picture_paints_slow_sprites_up_to_its_limit_or_for_a_moment_after_the_first(double seconds, int inOnePicture)
    {
        var painted = 0;
        void Paint(Painter _)
        {
            painted++;
            // Painting takes time on the run's own clock, so the outcome does not depend on the
            // speed of the machine.
            _run.Clock.Advance(seconds);
        }

        var sprites = Enumerable.Range(0, 6).Select(_ => new Sprite(64, 64, Paint) { IsSlow = true }).ToArray();
        Scenes.Active.Add(new Canvas(new Row([.. sprites.Select(sprite => new Image(sprite).Size(64))])));
        _run.Frames();

        _list.Atlas.SlowSpritesLeft = 4;
        _list.Build(720, 1280);
        // At 1 ms each the limit of 4 ends the painting; at 5 and 20 ms time ends it sooner. The
        // first sprite is painted however long it takes.
        Assert.Equal(inOnePicture, painted);

        _list.Atlas.SlowSpritesLeft = 4;
        _list.Build(720, 1280);
        // The allowance is set anew for the second picture, which goes on where the first stopped:
        // 4 and then the remaining 2, 2 and 2, or 1 and 1.
        Assert.Equal(Math.Min(6, 2 * inOnePicture), painted);
    }

    [Theory]
    [InlineData(true, 402)]
    [InlineData(false, 102)]
    public void A_magnified_sprite_is_painted_larger_unless_it_is_to_be_scaled_up_as_it_is(bool sharp, int pixels)
    {
        var light = new Image(new Sprite(100, 100, _ => { })) { SharpWhenMagnified = sharp }.Size(100).Scaled(3);
        Scenes.Active.Add(new Canvas(light));
        _run.Frames();

        _list.Build(720, 1280);

        // 402 is 4 * 100 + 2 and 102 is 100 + 2, so a threefold magnification is painted at four
        // times the size, not three.
        Assert.Equal(pixels, _list.Atlas.Pages.SelectMany(page => page.Patches).Max(patch => patch.Width));
    }

    [Fact]
    public void A_page_that_no_list_draws_from_for_a_while_is_let_go_and_its_art_is_painted_again_when_asked_for()
    {
        // Each picture fills a page of its own.
        var atlas = new SpriteAtlas(pageHeight: 256);
        var painted = new List<string>();
        // Two screens 200 high do not fit above each other in a page of 256.
        Sprite Screen(string name) => new(2000, 200, _ => painted.Add(name));
        var (menu, shop, fight) = (Screen("menu"), Screen("shop"), Screen("fight"));
        atlas.Trim();
        var menuRegion = atlas.Get(menu, 2000, 200);
        atlas.Get(shop, 2000, 200);

        for (var list = 0; list < 1000; list++)
        {
            // Trim comes before the requests of each list. Menu and fight are asked for every time
            // and keep their pages, while the shop's page goes unused and is dropped.
            atlas.Trim();
            Assert.Equal(menuRegion, atlas.Get(menu, 2000, 200));
            atlas.Get(fight, 2000, 200);
        }

        Assert.Equal(2, atlas.Pages.Count);
        atlas.Get(shop, 2000, 200);
        // Fight is painted once for 1000 requests, and shop a second time because its page was let
        // go.
        Assert.Equal(["menu", "shop", "fight", "shop"], painted);
        Assert.Equal(3, atlas.Pages.Count);
    }

    [Fact]
    public void What_is_scrolled_away_or_faded_out_is_not_drawn()
    {
        Pane[] rows = [.. Enumerable.Range(0, 1000).Select(_ => new Image(Color.White).Size(100))];
        var faded = new Group(new Image(Color.White).Size(100)) { Alpha = 0 };
        Scenes.Active.Add(new Canvas(new ScrollView(new Column(rows)).Size(300), faded));

        _list.Build(720, 1280);

        var batch = Assert.Single(_list.Batches.ToArray());
        // The view of 300 is centred: (720 - 300) / 2 = 210 and (1280 - 300) / 2 = 490. Three rows
        // of 100 fill it, or four when one is cut at an edge.
        Assert.Equal(new Rect(210, 490, 300, 300), batch.Clip);
        Assert.InRange(batch.QuadCount, 3, 4);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0.7f)]
    [InlineData(FillMode.Radial, 0.625f)]
    [InlineData(FillMode.Radial, 0)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount)
    {
        Scenes.Active.Add(new Canvas(new Image(Color.White).Size(100).Filled(mode, amount)));

        _list.Build(720, 1280);

        // Half the cross product of a quad's diagonals is its area, also when two corners coincide
        // and it is a triangle. A full image gives 20000 / 2 = 10000, so a share of 0.3 must give
        // 3000.
        var area = _list.Vertices.ToArray().Chunk(4).Sum(quad =>
            MathF.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);
        Assert.Equal(amount * 100 * 100, area, tolerance: 1);
    }

    [Fact]
    public void Packed_rectangles_stay_on_the_sheet_and_never_overlap() =>
        Gen.Select(Gen.Int[1, 140], Gen.Int[1, 140]).List[1, 60].Sample(sizes =>
        {
            var packer = new ShelfPacker(256, 256);
            var placed = new List<Rect>();
            foreach (var (width, height) in sizes)
            {
                // Up to 60 rectangles may be more than the sheet holds, so a refusal is fine and
                // is skipped.
                if (packer.TryPlace(width, height, out var x, out var y))
                {
                    var rect = new Rect(x, y, width, height);
                    // A rectangle that equals its intersection with the sheet lies wholly inside
                    // it.
                    Assert.Equal(rect, rect.Intersect(new Rect(0, 0, 256, 256)));
                    // Checking against those placed before covers each pair once.
                    Assert.All(placed, other => Assert.True(other.Intersect(rect).IsEmpty));
                    placed.Add(rect);
                }
            }

            // The first rectangle is at most 140 by 140 and the sheet is empty, so it must fit.
            // This also keeps a packer that refuses everything from passing.
            Assert.NotEmpty(placed);
        });

    /// <summary>Where each patch lies on its page, and its pixels, as the renderer would take them.</summary>
    private static byte[] Pixels(SpriteAtlas atlas) => [.. atlas.Pages.SelectMany(page => page.Patches).SelectMany(patch =>
        BitConverter.GetBytes(patch.X).Concat(BitConverter.GetBytes(patch.Y)).Concat(patch.Pixels.Bytes))];
}
