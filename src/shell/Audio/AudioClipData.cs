using Platform.Sound;

namespace Game.Audio;

/// <summary>A sound and how loud it is played, from 0 to 1. Without a clip it is silence.</summary>
public readonly record struct AudioClipData(SoundClip? Clip, float Volume = 1)
{
    /// <summary>The sound registered at a resource path.</summary>
    public static AudioClipData Load(string path, float volume = 1) => new(Resources.Load<SoundClip>(path), volume);
}
