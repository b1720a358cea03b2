namespace Core.Model;

/// <summary>The tuning of the two energy refills.</summary>
public sealed class ItemsSettings : StaticObject
{
    public TimerSettings CampaignTimerSettings = new();
    public TimerSettings DungeonTimerSettings = new();
}

/// <summary>The tuning of one energy refill.</summary>
public sealed class TimerSettings
{
    /// <summary>Seconds for each refill.</summary>
    public uint RecoverTime;

    public uint RecoverItemsCount;

    /// <summary>Every hero level gained fills the energy to its limit.</summary>
    public bool IsFullRecover;
}
