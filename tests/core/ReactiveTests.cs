/*
 * Checks how fields, events and their listeners pass on changes: what counts as a change, who
 * hears it, and what happens when a listener throws or alters things midway. Listeners attach
 * themselves when constructed and are called in that order, so the order of setup lines decides
 * the results. Watch adds a listener that records each value.
 */
namespace Tests.Core;

public sealed class ReactiveTests : CoreTest
{
    [Fact]
    public void A_field_tells_only_real_changes()
    {
        var health = new Field<int>(100);
        var heard = Watch(health);

        health.Value = 5;
        health.Value = 5;

        Assert.Equal([5], heard);
        Assert.Equal((100, 100), (health.PreviousValue, health.StartValue));
    }

    [Theory]
    [InlineData(float.NaN, float.NaN)]
    [InlineData(0f, -0f)]
    public void Floats_that_only_look_different_are_no_change(float first, float second)
    {
        // NaN is not equal to itself under ==, yet setting it again must stay silent, and so must
        // a change from 0 to -0.
        var field = new Field<float>(first);
        var heard = Watch(field);

        field.Value = second;

        Assert.Empty(heard);
    }

    [Fact]
    public void A_notification_walks_the_listeners_it_began_with()
    {
        var field = new Field<int>();
        var heard = new List<string>();
        // Declared ahead because the first listener's callback uses both variables before they are
        // assigned.
        Listener? second = null;
        Listener? added = null;
        _ = new FieldListener<int>(field, _ =>
        {
            second?.Dispose();
            added ??= new FieldListener<int>(field, value => heard.Add($"added {value}"));
        });
        second = new FieldListener<int>(field, value => heard.Add($"disposed {value}"));

        // The first listener disposes the second and adds a third during this walk. The second
        // still hears 1, and the third starts with 2.
        field.Value = 1;
        field.Value = 2;

        Assert.Equal(["disposed 1", "added 2"], heard);
    }

    [Fact]
    public void Listeners_after_one_that_sets_the_field_again_get_only_the_newest_value()
    {
        var field = new Field<int>();
        _ = new FieldListener<int>(field, value => field.Value = Math.Min(value, 10));
        var heard = Watch(field);

        // The first listener sets 10 while 50 is being announced. That inner change tells the
        // recorder 10, and the outer walk then goes on with the current value, so it hears 10
        // again and never 50.
        field.Value = 50;

        Assert.Equal([10, 10], heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_by_a_field_but_ends_an_event()
    {
        var field = new Field<int>();
        var source = new Event<int>();
        _ = new FieldListener<int>(field, _ => throw new InvalidOperationException("broken view"));
        _ = new EventListener<int>(source, _ => throw new InvalidOperationException("broken model"));
        // The recorders attach after the throwing listeners, so they show whether the walk goes on
        // past a failure. The field logs it and continues; the event lets it out to the caller.
        var (heardOfField, heardOfEvent) = (Watch(field), Watch(source));

        field.Value = 1;
        AssertFails("broken model", () => source.Dispatch(1));

        Run.ExpectError("broken view");
        Assert.Equal([1], heardOfField);
        Assert.Empty(heardOfEvent);
    }

    [Fact]
    public void What_is_dispatched_while_blocked_is_lost()
    {
        var blocker = new EventBlocker { IsBlocked = true };
        var source = new Event<int>(blocker);
        var heard = Watch(source);

        // A blocked event does not queue, so unblocking brings nothing back.
        source.Dispatch(1);
        blocker.IsBlocked = false;
        source.Dispatch(2);

        Assert.Equal([2], heard);
    }

    [Fact]
    public void A_view_field_lags_until_it_is_refreshed()
    {
        var view = new ViewField<uint>(new Field<uint>(7));
        var heard = Watch(view);
        Assert.Equal(0u, view.Value);

        // The first refresh copies the 7 and tells listeners; the second finds no difference and
        // stays silent.
        view.RefreshValue();
        view.RefreshValue();

        Assert.Equal([7u], heard);
    }

    [Fact]
    public void Missing_fields_and_values_read_harmlessly()
    {
        int count = (Field<int>?)null;

        Assert.Equal(0, count);
        Assert.Equal("Null", new Field<Unit?>().ToString());
    }

    [Fact]
    public void A_notification_makes_no_garbage()
    {
        var field = new Field<int>();
        var source = new Event<int>();
        _ = new FieldListener<int>(field, source.Dispatch);
        _ = new EventListener<int>(source, _ => { });
        // One notification runs before measuring, so allocations made only on first use are not
        // counted.
        field.Value++;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            field.Value++;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
