namespace Core.Model;

/// <summary>Gives an energy back over time, up to a limit, also for the time the game was closed.</summary>
public sealed class FreeTimer : ModelListener
{
    private readonly Item _item;
    private readonly int _cooldown;
    private readonly uint _recoverItemCount;
    private readonly Timer _timer;
    private int _lastGiveTime;

    public FreeTimer(int cooldown, uint maxFreeItems, uint recoverItemCount, Item item, Timer timer)
    {
        _item = item;
        _cooldown = cooldown;
        _recoverItemCount = recoverItemCount;
        _timer = timer;
        SecondsLeft = new Field<int>(cooldown);
        MaxFreeItems = new Field<uint>(maxFreeItems);
        Subscribe(timer.SecondsPassed, OnUpdate);
    }

    public Field<int> SecondsLeft { get; }

    public Field<uint> MaxFreeItems { get; }

    /// <summary>The limit changed; carries the item's count.</summary>
    public Event<uint> OnMaxTimerValuesChange { get; } = new();

    /// <summary>
    /// The time of the last refill, 0 before the first. Setting it resumes the period that began then; a time still to
    /// come, left by a clock that has since been set back, starts the period now. The periods that ended while the game
    /// was closed are paid at once, so that the first countdown shown is already the true one.
    /// </summary>
    public int LastGiveTime
    {
        get => _lastGiveTime;
        set
        {
            _lastGiveTime = Math.Min(value, _timer.Time.Value);
            SecondsLeft.Value = value == 0 ? 0 : _lastGiveTime + _cooldown - _timer.Time.Value;
            if (SecondsLeft.Value <= 0)
            {
                OnUpdate(0);
            }
        }
    }

    public bool FreeIsFull() => _item.Count.Value >= MaxFreeItems.Value;

    public void SetMaxFreeItems(uint max)
    {
        if (max == MaxFreeItems.Value)
        {
            return;
        }

        MaxFreeItems.Value = max;
        OnMaxTimerValuesChange.Dispatch(_item.Count.Value);
    }

    public void ResetToMaxItems()
    {
        _item.Count.Value = Math.Max(_item.Count.Value, MaxFreeItems.Value);
        _item.CountView.RefreshValue();
    }

    private void OnUpdate(int secondsPassed)
    {
        SecondsLeft.Value -= secondsPassed;
        if (SecondsLeft.Value > 0)
        {
            return;
        }

        while (SecondsLeft.Value <= 0 && !FreeIsFull())
        {
            SecondsLeft.Value += _cooldown;
            _item.Count.Value = Math.Min(_item.Count.Value + _recoverItemCount, MaxFreeItems.Value);
            _item.CountView.RefreshValue();
        }

        if (SecondsLeft.Value <= 0)
        {
            SecondsLeft.Value = _cooldown;
        }

        _lastGiveTime = _timer.Time.Value;
    }
}
