namespace Tests.Driver;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock : IClock
{
    private static readonly DateTimeOffset Start = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    private TimeSpan _setting;

    public DateTimeOffset Now => (Start + _setting + TimeSpan.FromSeconds(Seconds)).ToOffset(Zone);

    public double Seconds { get; private set; }

    /// <summary>The offset of the machine's zone from UTC.</summary>
    public TimeSpan Zone { get; private set; }

    /// <summary>Lets time pass.</summary>
    public void Advance(double seconds) => Seconds += seconds;

    /// <summary>Sets the date and time forward or back, as a user would, without any time passing.</summary>
    public void Shift(TimeSpan by) => _setting += by;

    /// <summary>Takes the machine to another zone: the moment stays, its wall clock reads otherwise.</summary>
    public void MoveTo(TimeSpan zone) => Zone = zone;
}
