/*
 * OnUpdate reports a level only if both the remembered value and the incoming one are non-null,
 * and it takes the coin and key counts from Items at that moment.
 */
namespace Game.Service;

/// <summary>Reports every level the hero reaches, but not the one that the save brings.</summary>
public sealed class HeroLevelWatcher : ModelListener
{
    private readonly Items _items;
    private HeroLevelStatic? _last;

    public HeroLevelWatcher(HeroProgress heroProgress, Items items)
    {
        _items = items;
        _last = heroProgress.CurrentLevel.Value;
        Subscribe(heroProgress.CurrentLevel, OnUpdate);
        OnUpdate(_last);
    }

    private void OnUpdate(HeroLevelStatic? level)
    {
        if (_last != null && level != null)
        {
            AnalyticsFront.Event(InAppEvents.LevelAchieved)
                .Arg(InAppEvents.Level, level.Id.ToString())
                .Arg(InAppEvents.Score, level.RequiredExp.ToString())
                .Arg(InAppEvents.CoinRemain, _items.Coins)
                .Arg(InAppEvents.KeyRemain, _items.Keys)
                .Send();
        }

        // Stored even when null, so the first level after a null is remembered without a report:
        // null, 5, 6 reports just 6.
        _last = level;
    }
}
