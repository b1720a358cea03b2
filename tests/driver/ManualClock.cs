namespace Tests.Driver;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock : IClock
{
    private static readonly DateTime Start = new(2030, 3, 4, 12, 0, 0);

    private TimeSpan _setting;

    public DateTime Now => Start + _setting + TimeSpan.FromSeconds(Seconds);

    public double Seconds { get; private set; }

    /// <summary>Lets time pass.</summary>
    public void Advance(double seconds) => Seconds += seconds;

    /// <summary>Sets the date and time forward or back, as a user would, without any time passing.</summary>
    public void Shift(TimeSpan by) => _setting += by;
}
