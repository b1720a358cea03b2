/*
 * Sends touches, wheel and keys through the simulated frame loop and checks which widget responds.
 * Target makes clickable panes that log their names, and tests compare that log or ask for a hit
 * test directly. ShowRows and Drag set up scrolling, while Type and Press feed text fields.
 * Targets stand in the middle of the screen unless a layout places them, so a tap there meets
 * whatever lies on top.
 */
using Platform.Widgets;

namespace Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(360, 640);

    private readonly TestRun _run = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_highest_canvas_and_the_last_sibling_win_and_decoration_never_blocks()
    {
        var high = Scenes.Active.Add(new Canvas(5, Target("high")));
        Scenes.Active.Add(new Canvas(1, new Canvas(3, Target("nested")).As(out var nested), Target("first"), Target("last")));
        // The highest canvas of the three, but its image takes no clicks, so the taps must pass
        // through it.
        Scenes.Active.Add(new Canvas(9, new Image(Color.White).Fill()));

        _run.Tap(Middle);
        high.Enabled = false;
        // Lets the short guard after a click run out, as a tap too soon would not land on a target
        // that has just come to the top.
        _run.Seconds(1);
        _run.Tap(Middle);
        nested.Object.Active = false;
        _run.Seconds(1);
        _run.Tap(Middle);

        Assert.Equal(["high", "nested", "last"], _clicks);
    }

    /// <summary>
    /// A blocking group that is not interactable swallows the tap, so the pane behind gets nothing.
    /// The settings reach through the nested group, and an alpha of 0 does not stop clicks.
    /// </summary>
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(true, false, null)]
    [InlineData(false, true, "back")]
    public void A_group_decides_for_everything_below_it(bool blocks, bool interactable, string? clicked)
    {
        var group = new Group(new Group(Target("front"))) { BlocksPointer = blocks, Interactable = interactable, Alpha = 0 };
        Scenes.Active.Add(new Canvas(Target("back"), group));

        _run.Tap(Middle);

        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Fact]
    public void A_turned_and_scaled_pane_is_hit_where_it_is_drawn()
    {
        Scenes.Active.Add(new Canvas(Target("bar").Size(200, 20).Rotated(90).Scaled(2).As(out var bar)));

        // Turned and doubled, the bar is 40 wide and 400 high: 190 above its centre is inside, 50
        // beside it is not.
        Assert.Same(bar, Pointer.HitTest(Middle + new Vector2(0, 190)));
        Assert.Null(Pointer.HitTest(Middle + new Vector2(50, 0)));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_with_the_pointer_switched_off_is_released_but_no_click()
    {
        var releases = 0;
        Scenes.Active.Add(new Canvas(Target("button").As(out var button)));
        button.Released += () => releases++;

        _run.Touch(PointerPhase.Down, Middle);
        _run.Touch(PointerPhase.Up, Vector2.Zero);
        _run.Touch(PointerPhase.Down, Middle);
        Pointer.Enabled = false;
        // Switching the pointer off releases the held button in this frame, so the later lift adds
        // neither a release nor a click.
        _run.Frames();
        Pointer.Enabled = true;
        _run.Touch(PointerPhase.Up, Middle);

        Assert.Equal(2, releases);
        Assert.Empty(_clicks);
    }

    /// <summary>
    /// After 6 frames the second tap is dropped if the top target has only just appeared or been
    /// uncovered; after 30 it counts. Where nothing changed, even a quick second tap lands.
    /// </summary>
    [Theory]
    [InlineData("opens", 6, new[] { "under" })]
    [InlineData("closes", 6, new[] { "cover" })]
    [InlineData("opens", 30, new[] { "under", "new" })]
    [InlineData("closes", 30, new[] { "cover", "under" })]
    [InlineData("stays", 6, new[] { "under", "under" })]
    public void Moments_after_a_click_a_tap_lands_only_on_what_was_already_there(string click, int framesBetween, string[] clicks)
    {
        var (fresh, cover, under) = (Target("new"), Target("cover"), Target("under"));
        Scenes.Active.Add(new Canvas(1, fresh), new Canvas(0, under, cover));
        fresh.Object.Active = false;
        // This handler runs after the one from Target, so the click is logged before the widgets
        // change.
        cover.Object.Active = click == "closes";
        (click == "closes" ? cover : under).Clicked += () =>
        {
            fresh.Object.Active = click == "opens";
            cover.Object.Active = false;
        };

        _run.Tap(Middle);
        _run.Frames(framesBetween);
        _run.Tap(Middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_second_finger_can_tap_while_the_first_is_held()
    {
        Scenes.Active.Add(new Canvas(Target("button")));

        // Lands beside the button, which spans 310 to 410 across, and stays down during the other
        // finger's tap.
        _run.Touch(PointerPhase.Down, new Vector2(50, 50));
        _run.Tap(Middle, finger: 1);

        Assert.Equal(["button"], _clicks);
    }

    [Fact]
    public void A_scroll_view_clips_taps_and_centres_on_a_row_as_far_as_its_ends_allow()
    {
        var (scroll, rows) = ShowRows();
        // The view shows three rows of 100, so the fifth lies below its edge and cannot be hit.
        Assert.Null(Pointer.HitTest(rows[4].ScreenPosition));

        scroll.CenterOn(rows[4]);
        _run.Tap(Middle);
        Assert.Equal(["4"], _clicks);

        scroll.CenterOn(rows[^1]);
        // The last row cannot reach the middle: scrolling stops with its lower edge on the view's,
        // where Normalized is 0.
        Assert.Equal((0, scroll.ScreenRect.Y), (scroll.Normalized, rows[^1].ScreenRect.Y));
    }

    [Fact]
    public void A_flick_scrolls_instead_of_clicking_flies_on_and_is_caught_without_a_click()
    {
        var (scroll, _) = ShowRows();

        Drag(40);
        // Three moves of 40 have scrolled at least 120 by the time the finger lifts; what follows
        // is the flight.
        Assert.InRange(scroll.Distance, 120, 160);
        _run.Frames(10);
        // This tap only stops the flight. The row under it must not be clicked, and the distance
        // must hold from here on.
        _run.Tap(Middle);
        var caughtAt = scroll.Distance;
        _run.Frames(10);

        Assert.InRange(caughtAt, 300, 600);
        Assert.Equal(caughtAt, scroll.Distance);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_content_springs_back_from_beyond_its_top_and_follows_the_wheel()
    {
        var (scroll, _) = ShowRows();
        // Starts at 1 so that the 0 expected at the end has to come from the event; 0 stands for
        // the bottom.
        var heard = 1f;
        scroll.Scrolled += position => heard = position.Y;

        Drag(-30);
        Assert.True(scroll.Distance < 0);
        _run.Seconds(1);
        Assert.Equal(0, scroll.Distance);

        Input.QueueWheel(-100);
        _run.Seconds(1);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_long_list_builds_only_the_rows_in_sight_and_binds_them_as_it_scrolls()
    {
        var made = 0;
        // Rows are made on demand and carry an "unbound" name until the list binds them to an
        // index, so a missed binding shows in the hit test.
        var list = new RowList<Pane>(() => new Pane().Solid().Named($"unbound {made++}"), rowHeight: 90, gap: 10);
        Scenes.Active.Add(new Canvas(new ScrollView(list).Size(300).As(out var scroll)));
        list.Show(1000, (row, index) => row.Named($"{index}"));

        list.CenterOn(700);
        Assert.Equal("700", Pointer.HitTest(Middle)?.Object.Name);
        // A row and its gap take 90 + 10, so 200 moves the middle by two rows, from 700 to 702.
        scroll.Distance += 200;
        _run.Frames();
        Assert.Equal("702", Pointer.HitTest(Middle)?.Object.Name);

        list.Show(3, (row, index) => row.Named($"new {index}"));
        _run.Frames();
        Assert.Equal("new 1", Pointer.HitTest(Middle)?.Object.Name);
        // About three rows fit the view, so this bound proves that rows are reused while indexes
        // run up to 1000.
        Assert.InRange(made, 3, 8);
    }

    [Fact]
    public void An_input_takes_typing_only_between_a_tap_on_it_and_one_beside_it()
    {
        Scenes.Active.Add(new Canvas(new TextInput(new TextStyle(24)) { MaxLength = 4 }.Size(200).As(out var input)));

        Type("no");
        _run.Tap(Middle);
        // The limit of 4 cuts the text short, so a single backspace leaves three letters.
        Type("Ana\tïs and more");
        Input.QueueKey(Key.Backspace, down: true);
        _run.Frames();
        _run.Tap(Vector2.Zero);
        Type("no");

        Assert.Equal("Ana", input.Text);
    }

    [Fact]
    public void An_input_takes_the_letters_of_any_script_that_an_installed_font_draws_and_refuses_the_rest()
    {
        Scenes.Active.Add(new Canvas(new TextInput(new TextStyle(24)) { MaxLength = 12 }.Size(200).As(out var input)));
        _run.Tap(Middle);

        // The last is a private letter that no font has; the emoji counts as two and is taken back whole.
        Type("Жم日👑\U0010FFFD");
        Assert.Equal("Жم日👑", input.Text);
        Input.QueueKey(Key.Backspace, down: true);
        _run.Frames();

        Assert.Equal("Жم日", input.Text);
        // Confirms for the bold font the premise of the refusal above: it has no drawing for that
        // letter.
        Assert.False(Font.Of(FontWeight.Bold).CanDraw(0x10FFFD));
    }

    [Fact]
    public void The_arrows_move_the_caret_and_the_letters_typed_into_a_field_move_nothing_else()
    {
        Scenes.Active.Add(new Canvas(new TextInput(new TextStyle(24)).Size(200).As(out var input)));
        _run.Tap(Middle);
        Type("Ana");
        // Puts the caret behind the "A", so the "n" lands inside the word. Of the three steps
        // right only two have room, and the third must do no harm.
        Press(Key.Left, Key.Left);
        Type("n");
        Press(Key.Right, Key.Right, Key.Right);
        Type("!");

        // As the window hands on a letter: its key and, beside it, the character it types.
        Input.QueueKey(Key.D, down: true);
        Type("d");
        Assert.Equal("Anna!d", input.Text);
        // The key is held down, but while the field has the focus it must not steer; after the tap
        // beside the field the same key counts again.
        Assert.Equal(Vector2.Zero, Input.Axes);

        _run.Tap(Vector2.Zero);
        Assert.Equal(Vector2.UnitX, Input.Axes);
        Input.QueueKey(Key.D, down: false);

        // A tap on a field with text selects it all; an arrow lets go of the selection at that end.
        _run.Tap(Middle);
        Press(Key.Left);
        Type("Sir ");
        Assert.Equal("Sir Anna!d", input.Text);
    }

    private void Press(params Key[] keys)
    {
        // Down and up get a frame each, so that a key pressed twice in a row is seen as two
        // presses.
        foreach (var key in keys)
        {
            Input.QueueKey(key, down: true);
            _run.Frames();
            Input.QueueKey(key, down: false);
            _run.Frames();
        }
    }

    private void Type(string text)
    {
        Input.QueueText(text);
        _run.Frames();
    }

    /// <summary>
    /// A positive stride moves the finger up and so scrolls towards later rows; a negative one at
    /// the top pulls the content beyond its end. The finger lifts where the last move left it.
    /// </summary>
    private void Drag(float stride)
    {
        _run.Touch(PointerPhase.Down, Middle);
        for (var step = 1; step <= 3; step++)
        {
            _run.Touch(PointerPhase.Move, Middle + new Vector2(0, step * stride));
        }

        _run.Touch(PointerPhase.Up, Middle + new Vector2(0, 3 * stride));
    }

    private (ScrollView, Pane[]) ShowRows()
    {
        // Thirty rows of 100 make 3000 units of content for a view of 300.
        Pane[] rows = [.. Enumerable.Range(0, 30).Select(i => Target($"{i}"))];
        Scenes.Active.Add(new Canvas(new ScrollView(new Column(rows)).Size(300).As(out var scroll)));
        return (scroll, rows);
    }

    /// <summary>
    /// The log handler is attached here, ahead of any that a test adds.
    /// </summary>
    private Pane Target(string name)
    {
        var pane = new Pane().Size(100);
        pane.Clicked += () => _clicks.Add(name);
        return pane;
    }
}
