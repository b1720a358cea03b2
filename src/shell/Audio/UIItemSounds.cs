namespace Game.Audio;

/// <summary>Finds the sound with which an item is received.</summary>
public static class UIItemSounds
{
    public const string ConfigPath = "Configs/UI Item Sounds Config";

    public static AudioClipData GetAudioClipByItemType(ItemType itemType) =>
        Resources.Load<UIItemSoundsConfig>(ConfigPath).GetAudioClipByItemType(itemType);
}

/// <summary>The configuration record that gives each item type its sound.</summary>
public sealed class UIItemSoundsConfig(params ItemSound[] itemSounds)
{
    private readonly Dictionary<ItemType, AudioClipData> _itemClips =
        itemSounds.ToDictionary(sound => sound.ItemType, sound => sound.AudioClipData);

    public AudioClipData GetAudioClipByItemType(ItemType itemType) => _itemClips[itemType];
}

/// <summary>One row of <see cref="UIItemSoundsConfig"/>.</summary>
public readonly record struct ItemSound(ItemType ItemType, AudioClipData AudioClipData);
