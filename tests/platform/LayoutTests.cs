/*
 * Builds widget trees on a canvas and compares the sizes and screen rectangles that the layout
 * works out. Show puts the content into the active scene, and As hands a nested widget out to the
 * test. The screen is 720 by 1280 with its origin at the bottom left and y pointing up. Many
 * results are read with no frame in between, so the layout has to be up to date whenever it is
 * asked.
 */
using Platform.Widgets;

namespace Tests.Platform;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Labels start at 30 and may shrink to 20, the bounds that the fitted sizes below are checked
    /// against.
    /// </summary>
    private static readonly TextStyle Style = new(30) { MinSize = 20 };

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Anchors_margins_and_offsets_place_a_pane_on_the_screen()
    {
        Show(
            new Pane().Size(100, 50).At(Anchor.TopLeft).Margin(16).As(out var corner),
            new Pane().FillWidth().Height(80).At(Anchor.Bottom).Margin(20, 0).Offset(0, 5).As(out var bar),
            new Pane().Size(40).CenteredOn(Anchor.Right).As(out var badge));

        // The top margin and the height come off the screen's: 1280 - 16 - 50 = 1214. The bar
        // loses 20 on either side of 720, and its offset lifts it by 5.
        Assert.Equal(new Rect(16, 1214, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(20, 5, 680, 80), bar.ScreenRect);
        Assert.Equal(new Vector2(720, 640), badge.ScreenPosition);
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_weight()
    {
        Show(new Row(
                new Pane().Size(100).As(out var first),
                new Pane().Fill().As(out var single),
                new Pane().FillWidth(3).Height(20).At(Anchor.Top).As(out var triple))
            .Gap(10).Padding(10).Width(540).At(Anchor.BottomLeft));

        // Padding, two gaps and the fixed pane leave 540 - 20 - 20 - 100 = 400, shared 1 to 3 as
        // 100 and 300. The third pane is only 20 high and sits at the top of the 100 high content,
        // at y = 10 + 80.
        Assert.Equal(new Rect(10, 10, 100, 100), first.ScreenRect);
        Assert.Equal(new Rect(120, 10, 100, 100), single.ScreenRect);
        Assert.Equal(new Rect(230, 90, 300, 20), triple.ScreenRect);
    }

    [Fact]
    public void A_column_follows_its_children_as_they_come_go_and_change_places()
    {
        var (tall, low) = (new Pane().Size(60, 100), new Pane().Size(80, 40));
        Show(new Column(tall, low, new Pane().Size(500).Floating()).Gap(10).At(Anchor.Top).As(out var column));
        // The widest child sets the width, and the height is 100 + 10 + 40; the floating pane
        // counts for neither.
        Assert.Equal(new Vector2(80, 150), column.Size);

        tall.Object.MoveToLast();
        // Positions are centres, measured down from 1280: the low pane is now first at 1280 - 20,
        // and the tall one follows at 1280 - 40 - 10 - 50.
        Assert.Equal((1260, 1180), (low.ScreenPosition.Y, tall.ScreenPosition.Y));

        low.Object.Active = false;
        _run.Frames();
        Assert.Equal(new Vector3(360, 1230, 0), tall.Object.Position);

        tall.Object.Destroy();
        _run.Frames();
        // Only the floating pane and an inactive one remain, so neither size nor gap is left.
        Assert.Equal(Vector2.Zero, column.Size);
    }

    [Fact]
    public void A_grid_has_equal_columns_and_can_centre_its_last_row()
    {
        Pane[] cells = [.. Enumerable.Range(0, 4).Select(i => new Pane().FillWidth().Height(i == 1 ? 90 : 50))];
        Show(new Grid(3, cells).Gap(14).Justify(Justify.Center).Width(688).At(Anchor.BottomLeft));

        // A column is (688 - 2 * 14) / 3 = 220 wide. The upper row starts at 50 + 14 = 64 and is
        // 90 high because of cell 1, so a cell of 50 is centred in it at 84. The lone last cell
        // starts at (688 - 220) / 2 = 234.
        Assert.Equal(new Rect(468, 84, 220, 50), cells[2].ScreenRect);
        Assert.Equal(new Rect(234, 0, 220, 50), cells[3].ScreenRect);
    }

    [Fact]
    public void A_moved_pane_keeps_its_offset_when_the_layout_changes()
    {
        Show(new Pane(new Pane().Size(10).As(out var marker)).Size(200).At(Anchor.BottomLeft).Scaled(2).As(out var parent));

        marker.ScreenPosition = new Vector2(140, 100);
        // A left padding of 100 moves the centre of the content by 50, which is 100 on the screen
        // at scale 2. The offset stays at 20, the 40 screen units of the move divided by that
        // scale.
        parent.Padding = new Insets(100, 0, 0, 0);

        Assert.Equal(new Vector2(240, 100), marker.ScreenPosition);
        Assert.Equal(new Vector2(20, 0), marker.Offset);
    }

    [Fact]
    public void A_built_component_takes_over_its_contents_size_and_can_be_sized_again()
    {
        var (view, content) = (new Pane(), new Pane().Size(100));
        view.Build(content);
        Show(view);
        Assert.Equal(new Vector2(100), view.Size);

        // The size now goes the other way: the content follows the view.
        view.Size(60);
        Assert.Equal(new Vector2(60), content.Size);
    }

    /// <summary>
    /// Shrinking comes before cutting off: only a text that does not fit at 20 is reported. A
    /// wrapping text keeps size 30 for as long as its lines fit the width.
    /// </summary>
    [Theory]
    [InlineData(600, false, 30, 30, false)]
    [InlineData(280, false, 20, 29, false)]
    [InlineData(100, false, 20, 20, true)]
    [InlineData(160, true, 30, 30, false)]
    [InlineData(40, true, 20, 20, true)]
    public void A_text_wraps_or_shrinks_and_says_when_it_is_cut_off(
        float width, bool wrap, float least, float most, bool isCutOff)
    {
        Show(new Label("Take back every point", Style with { Wrap = wrap }).Width(width).As(out var label));

        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(isCutOff ? [label] : [], Canvas.CutOffLabels());
        Assert.Equal(wrap, label.Size.Y > 1.5f * label.FittedSize);
    }

    [Fact]
    public void In_a_full_row_the_long_text_gives_way_and_recovers_when_it_is_shortened()
    {
        var (name, number) = (new Label("A rather long name of a sword", Style), new Label("25", Style));
        Show(new Row(new Pane().Size(48).As(out var icon), name, number).Gap(8).Width(440).As(out var row));

        Assert.InRange(name.FittedSize, 20, 29);
        // Only the long text shrinks; the short one beside it and the icon keep their full size.
        Assert.Equal((30, 48), (number.FittedSize, icon.Size.X));
        Assert.True(number.ScreenRect.Max.X <= row.ScreenRect.Max.X + 0.1f);

        name.Text = "Sword";
        Assert.Equal(30, name.FittedSize);
    }

    [Fact]
    public void A_filling_pane_keeps_its_least_width_and_its_neighbours_give_way()
    {
        var number = new Label("4294,967,295", Style);
        Show(new Row(new Pane().FillWidth().MinSize(120, 0).As(out var name), number).Gap(8).Width(300));

        Assert.Equal(120, name.Size.X, 0.01f);
        // The label gets what the least width and the gap leave: 300 - 120 - 8 = 172.
        Assert.Equal(172, number.Size.X, 0.01f);

        number.Text = "12";
        Assert.Equal(300 - 8 - number.Size.X, name.Size.X, 0.01f);
    }

    private static void Show(params ReadOnlySpan<Component> content) => Scenes.Active.Add(new Canvas(content));
}
