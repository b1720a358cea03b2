using Game.Battle;
using Game.Battle.Items;
using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game.Exploration;

/// <summary>Shows how many of the level's coins the hero has picked up.</summary>
public sealed class CoinTallyView : ViewBehaviour
{
    // A heap is picked up within a few frames, and so many chimes at once would only be loud.
    private const double LeastChimeGap = 0.06;

    private readonly Label _count = Skin.Value("").Named(ExplorationNames.CoinTally);
    private double _silentUntil;

    public CoinTallyView(PlayerCharacter hero)
    {
        Build(Skin.Counter(Skin.Icon(Icons.Coin), _count));
        hero.CoinCollected += OnCoinCollected;
    }

    protected override void OnFirstFrame() => ShowCount();

    private void OnCoinCollected()
    {
        ShowCount();
        if (GameTime.Now >= _silentUntil)
        {
            BattleSounds.Pickup.Play();
            _silentUntil = GameTime.Now + LeastChimeGap;
        }
    }

    private void ShowCount() => _count.Text = $"{ExplorationItem.Counter} / {ExplorationItem.TotalCoinsCounter}";
}
