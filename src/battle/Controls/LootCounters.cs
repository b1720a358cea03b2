/*
 * Shows the loot of one fight. Collect turns each pick-up into a higher total or another chest
 * picture, then asks for the sound. The totals are held in _coinCount and _expCount, and the
 * labels merely run after them in CountUp. Register supplies the template behind ChestPath, which
 * the pool needs before it can give out a chest.
 */
using Game.Battle;
using Game.Battle.Items;
using Game.Service;
using Game.UI;
using Game.Utils;
using Platform.Widgets;

namespace Game.View.Battle;

/// <summary>What the hero has picked up in this fight: coins, experience and a row of chests.</summary>
public sealed class LootCounters : ViewBehaviour
{
    public const string ChestPath = "UI/Items/ChestImageItem";

    private const float CountSeconds = 0.25f;

    private readonly Label _coinText = Skin.Value("0");
    private readonly Label _expText = Skin.Value("0");
    private readonly ResourcePool<Image> _chestPool;
    private uint _coinCount;
    private uint _expCount;
    private double _silentUntil;

    public LootCounters()
    {
        // The negative gap makes the chests overlap: pictures 64 wide stand 52 apart, so three
        // take 168 instead of 192.
        var chests = new Row().Gap(-12).At(Anchor.Left);
        Build(new Column(
            Skin.Counter(Skin.Icon(Icons.Coin), _coinText).At(Anchor.Left),
            Skin.Counter(Skin.Icon(Icons.ExpPoint), _expText).At(Anchor.Left),
            chests).Gap(4));
        _chestPool = new ResourcePool<Image>(chests, ChestPath);
    }

    /// <summary>Counts a pick-up, but never beyond what the fight has really earned.</summary>
    public void Collect(ItemCollectedEvent item, RewardHolder earned)
    {
        switch (item.Type)
        {
            case CampaignRewardItemType.Coin:
                // With 40 counted, 15 picked up and 50 earned, the total becomes 50 and not 55.
                CountUp(_coinText, ref _coinCount, Math.Min(earned.GetCoins(), _coinCount + item.Count));
                break;
            case CampaignRewardItemType.Experience:
                CountUp(_expText, ref _expCount, Math.Min(earned.GetExperienceReward(), _expCount + item.Count));
                break;
            case CampaignRewardItemType.Chest:
                for (var i = 0; i < item.Count; i++)
                {
                    _chestPool.Pull();
                }

                break;
            // A key has no counter here, but its pick-up is still heard.
            case CampaignRewardItemType.Key:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.Type, null);
        }

        PlayPickupSound();
    }

    internal static void Register() => Resources.RegisterTemplate(ChestPath, () => Skin.Icon(Icons.ChestWooden, 64));

    private static void CountUp(Label text, ref uint count, uint target)
    {
        // A count still running is stopped first, or two would write to the same label. The new
        // one starts from the former total, even if the label had not reached it yet.
        text.StopTasks();
        if (text.Object.IsLive)
        {
            text.AnimateSetValueSize(count, target, StringUtils.CoinFormat, CountSeconds);
        }
        else
        {
            text.Text = StringUtils.CoinFormat(target);
        }

        // Set at once, without waiting for the animation, so that the next pick-up adds to the
        // full total.
        count = target;
    }

    private void PlayPickupSound()
    {
        // Pick-ups that come close together share one sound: if a clip of 0.3 seconds starts at
        // 10, those before 10.3 are silent. Without a clip nothing plays and no silence is set.
        if (GameTime.Now >= _silentUntil && BattleSounds.Pickup.Clip is { } clip)
        {
            BattleSounds.Pickup.Play();
            _silentUntil = GameTime.Now + clip.Duration;
        }
    }
}
