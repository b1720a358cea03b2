/*
 * Keeps the top bar in step with the hero, his items and the energy timers. Init subscribes a
 * handler to each value and then runs them in a first pass that writes without animation. Later
 * changes count from the previous value to the new one within a second, and any animation still
 * running is stopped first. A click on a counter raises PaymentWanted with the product for that
 * item.
 */
using Game.Utils;
using Platform.Widgets;

namespace Game.View;

/// <summary>The top bar: the hero's level and name, his keys and coins, and the two energies.</summary>
public sealed partial class ProgressView : ViewBehaviour
{
    private const float CountSeconds = 1;

    /// <summary>
    /// True only during the first pass of Init, when a previous value is nothing the player has
    /// seen on this bar.
    /// </summary>
    private bool _forceSet;
    /// <summary>
    /// The level at the last experience change, kept to notice that a level was gained in between.
    /// </summary>
    private int _previousLevel;

    /// <summary>Raised with the product that the shop should open on.</summary>
    public event Action<PaymentStatic>? PaymentWanted;

    public void Init(HeroProgress heroProgress, Items items, SharedSettings sharedSettings)
    {
        Subscribe(heroProgress.Level, level => _levelText.Text = $"{level}");
        Subscribe(heroProgress.NextLevelProgress, progress => OnXpProgress(heroProgress, progress));
        BindCurrency(_keys, items.GetItem(ItemType.Key));
        BindCurrency(_coins, items.GetItem(ItemType.Coin));
        BindEnergy(_campaignEnergy, items.GetItem(ItemType.CampaignEnergy), items.CampaignTimer);
        BindEnergy(_dungeonEnergy, items.GetItem(ItemType.TournamentEnergy), items.DungeonTimer);
        Subscribe(sharedSettings.UserName, name => _nameText.Text = name);

        // The flag must be up before the handlers run and down again afterwards, or no later
        // change would be animated.
        _forceSet = true;
        UpdateSubscriptions();
        _forceSet = false;
    }

    /// <summary>
    /// The item's id is cast to ItemType, so ids and enum numbers must agree. Without a listener
    /// the payment is not even looked up.
    /// </summary>
    public void OpenShop(ItemStatic item) => PaymentWanted?.Invoke(Payments.GetPaymentByItemType((ItemType)item.Id));

    /// <summary>
    /// Stops a running count, which would otherwise overwrite the text, and resets the scale in
    /// case that count left it changed.
    /// </summary>
    private static void SetAtOnce(Label label, string text)
    {
        label.StopTasks();
        label.Scaled(1).Text = text;
    }

    private void BindCurrency(Counter counter, Item item) =>
        Bind(counter, item, count => ShowCount(counter.Text, item.Count.PreviousValue, count, StringUtils.CoinFormat));

    private void BindEnergy(Counter counter, Item item, FreeTimer timer)
    {
        Bind(counter, item, ShowEnergy);
        // The caption includes the maximum, so a change of the maximum has to rewrite it even when
        // the count stays the same.
        Subscribe(timer.OnMaxTimerValuesChange, ShowEnergy);
        Subscribe(timer.SecondsLeft, _ => counter.ShowCountdown(timer));

        void ShowEnergy(uint count)
        {
            ShowCount(counter.Text, item.Count.PreviousValue, count, Format);
            counter.ShowCountdown(timer);
        }

        // Reads the maximum at each call, so a count in progress picks up a new one.
        string Format(uint count) => $"{StringUtils.CoinFormat(count)} /{timer.MaxFreeItems.Value}";
    }

    private void Bind(Counter counter, Item item, Action<uint> show)
    {
        // The label follows CountView, not Count itself. The view gets its target icon and a
        // refresh before the label subscribes to it.
        item.CountView.Target = counter.Icon;
        item.CountView.RefreshValue();
        Subscribe(item.CountView, show);
        counter.Button.SetOnClick(() => OpenShop(item.Static));
    }

    private void ShowCount(Label label, uint previous, uint count, Func<uint, string> format)
    {
        // A previous value of 0 gives no count to start from, so going from 0 to 50 is written at
        // once.
        if (_forceSet || previous == 0 || previous == count)
        {
            SetAtOnce(label, format(count));
            return;
        }

        // Two counts at once would fight over the label, and the older could end last.
        SetAtOnce(label, format(previous));
        label.AnimateSetValueSize(previous, count, format, CountSeconds);
    }

    private void OnXpProgress(HeroProgress hero, float progress)
    {
        var previous = hero.NextLevelProgress.PreviousValue;
        _levelProgress.StopTasks();
        if (_forceSet || previous == 0)
        {
            _levelProgress.FillAmount = progress;
        }
        else
        {
            // The last argument tells a gained level from a loss: on the way from level 4 to 5 the
            // progress may go from 0.9 to 0.1 although experience was won.
            _levelProgress.AnimateSetFillAmountSize(previous, progress, CountSeconds, hero.Level.Value > _previousLevel);
        }

        var (from, to) = (Shown(hero.LocalXp.PreviousValue), Shown(hero.LocalXp.Value));
        SetAtOnce(_expRequired, Format(_forceSet ? to : from));
        if (!_forceSet)
        {
            _expRequired.AnimateSetValueSize(from, to, Format, CountSeconds);
        }

        // Stored only after the comparison above, which needs the old level.
        _previousLevel = hero.Level.Value;

        string Format(uint experience) => $"{experience}/{hero.XpToNextLevel.Value}";

        // Capped before the cast, since a value above 4,294,967,295 would wrap round to a small
        // number.
        uint Shown(ulong experience) => (uint)Math.Min(hero.ShownLocalXp(experience), uint.MaxValue);
    }
}
