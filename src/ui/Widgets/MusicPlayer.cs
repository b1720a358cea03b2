/*
 * Hands its clip to the audio manager on the first frame, if there is a manager.
 */
using Game.Audio;

namespace Game.UI;

/// <summary>Starts a scene's music.</summary>
public sealed class MusicPlayer(AudioClipData musicData) : Component
{
    protected override void OnFirstFrame() => AudioManager.Instance?.PlayMusic(musicData);
}
