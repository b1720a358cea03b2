using Game.Audio;

namespace Game.Battle;

/// <summary>Plays a kind of sound: its one clip, or any of its several.</summary>
public sealed class BattleSoundPlayer(IReadOnlyDictionary<SoundType, AudioClipData[]> sounds)
{
    /// <summary>A player without clips, for a scene that makes no sound.</summary>
    public static BattleSoundPlayer Silent { get; } =
        new(Enum.GetValues<SoundType>().ToDictionary(type => type, _ => Array.Empty<AudioClipData>()));

    public void PlaySound(SoundType soundType)
    {
        switch (sounds.GetValueOrDefault(soundType) ?? throw new ArgumentOutOfRangeException(nameof(soundType), soundType, null))
        {
            case [var only]:
                AudioManager.Instance?.PlaySound(only);
                break;
            case [_, ..] several:
                AudioManager.Instance?.PlayRandomSound(several);
                break;
        }
    }
}
