/*
 * Checks that the driver's taps, scrolls and drags behave as a player's would. Show puts hand-made
 * widgets on the active scene, and the buttons share one click counter, so a test can tell a tap
 * that landed from one that was refused. A refused tap must throw with its reason.
 */
using Platform.Widgets;

namespace Tests.Shell;

// Every test of a screen trusts the driver to fail where a player would be stuck.
public sealed class GameDriverTests : IDisposable
{
    private readonly GameDriver _game = Fixture.Start();
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Covered", "is covered by")]
    [InlineData("Beyond", "is off the screen")]
    [InlineData("Inert", "does not react")]
    [InlineData("Hidden", "it is not there")]
    [InlineData("Elsewhere/Open", "it is not there")]
    public void A_button_out_of_reach_fails_the_test_with_the_reason(string name, string reason)
    {
        // Order matters here: the solid pane of 200 comes after the button Covered and lies over
        // it. Elsewhere/Open fails although a button Open exists, because its parent is named
        // Dialog.
        Show(
            new Pane(Button("Open")).Named("Dialog").Offset(0, 300),
            Button("Covered"),
            new Pane().Size(200).Solid(),
            Button("Beyond").Offset(500, 0),
            new Group(Button("Inert")) { Interactable = false }.Offset(0, -300),
            Button("Hidden").Offset(0, -500).Hidden());

        var failure = Assert.Throws<InvalidOperationException>(() => _game.Tap(name));
        // This tap must land, so a count of exactly 1 also shows that the refused tap clicked
        // nothing.
        _game.Tap("Dialog/Open");

        Assert.Contains(reason, failure.Message);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_row_far_down_a_list_is_reached_by_scrolling_and_a_drag_clicks_nothing()
    {
        // Forty rows of 100 need at least 4000 units in a window of 600, so Row30 starts out of
        // reach.
        Show(new ScrollView(new Column([.. Enumerable.Range(0, 40).Select(row => Button($"Row{row}"))])).Size(400, 600));
        Assert.False(_game.CanTap("Row30"));

        _game.ScrollTo("Row30");
        _game.TapText("Row30");
        _game.ScrollTo("Row2");
        // The drag begins over the list and must move it: the count stays at the 1 from Row30, and
        // Row2 leaves reach.
        _game.Drag(Device.ScreenSize / 2, Device.ScreenSize / 2 + new Vector2(0, 250));

        Assert.Equal(1, _clicks);
        Assert.False(_game.CanTap("Row2"));
    }

    private static void Show(params ReadOnlySpan<Component> widgets) => Scenes.Active.Add(new Canvas(0, widgets));

    private Pane Button(string name)
    {
        var button = new Pane(new Label(name, new TextStyle(24))).Size(100).Named(name);
        button.Clicked += () => _clicks++;
        return button;
    }
}
