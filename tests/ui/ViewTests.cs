/*
 * Checks how a view's subscriptions follow fields and events. Witness makes the protected
 * subscription methods callable and writes each value it hears to `Seen`, so one list proves both
 * what arrived and in which order.
 */
using Game.View;

namespace Tests.UI;

public sealed class ViewTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Field<int> _coins = new(1);
    private readonly Event<int> _hit = new();
    private readonly Witness _view = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_field_can_be_subscribed_once_and_an_event_many_times()
    {
        _view.Watch(_coins);
        _view.Watch(_hit);
        _view.Watch(_hit);

        var refusal = Assert.Throws<InvalidOperationException>(() => _view.Watch(_coins));
        _hit.Dispatch(7);
        _view.ShowAll();
        _view.Forget(_hit);
        _hit.Dispatch(8);
        _coins.Value = 2;

        Assert.Equal("Trying to subscribe twice for one Field<Int32>", refusal.Message);
        // The doubled event gives 7 twice; ShowAll replays the field's current 1; after Forget the
        // 8 is lost, and the 2 arrives once because the refused subscription added nothing.
        Assert.Equal([7, 7, 1, 2], _view.Seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_view_hears_of_changes_and_a_destroyed_one_does_not(bool wasShown)
    {
        _view.Object.Active = wasShown;
        Scenes.Active.Add(_view).Watch(_coins);

        _view.Object.Active = false;
        _coins.Value = 2;
        _view.Object.Destroy();
        _run.Frames();
        // Subscribing after destruction must stay without effect, so neither 3 nor 4 is seen.
        _view.Watch(_hit);
        _coins.Value = 3;
        _hit.Dispatch(4);

        Assert.Equal([2], _view.Seen);
        // The hook runs once even for the view that was never active.
        Assert.Equal(1, _view.Destructions);
    }

    private sealed class Witness : ViewBehaviour
    {
        public List<int> Seen { get; } = [];

        public int Destructions { get; private set; }

        public void Watch(Field<int> field) => Subscribe(field, Seen.Add);

        public void Watch(Event<int> source) => Subscribe(source, Seen.Add);

        public void Forget(Event<int> source) => ClearSubscriptions(source);

        public void ShowAll() => UpdateSubscriptions();

        protected override void AfterDestroy() => Destructions++;
    }
}
