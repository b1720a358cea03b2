using Game.Audio;
using Game.Service;
using Game.UI;

namespace Game.View;

/// <summary>Sends a claimed item's icons from its picture into its counter, to the item's sound.</summary>
internal static class RewardFlight
{
    public static void Start(Engine engine, ResourceImage picture, ItemPair reward, Items items)
    {
        var count = (int)Math.Min(reward.Count, ResourceAnimator.MaxImages);
        var sprite = Resources.Load<Sprite>(reward.ItemStatic.ImagePath);
        var counter = items.GetItem(reward.Id).CountView;
        ResourceAnimator.CreateWaterfall(engine, picture, count, delay: 0, sprite, counter, reward.Count);
        UIItemSounds.GetAudioClipByItemType((ItemType)reward.Id).Play();
    }
}
