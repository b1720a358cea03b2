namespace Game.StateMachine;

/// <summary>A press that waits a moment for the hero to be free, so that one made slightly too early is not lost.</summary>
internal sealed class Request(float patience)
{
    private double _lapsesAt = double.NegativeInfinity;

    public bool IsPending => GameTime.Now <= _lapsesAt;

    public void Make() => _lapsesAt = GameTime.Now + patience;

    public void Drop() => _lapsesAt = double.NegativeInfinity;
}
