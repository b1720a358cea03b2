/*
 * Holds on-off switches as observable fields, false until set; a toggle writes the opposite value,
 * so it always notifies listeners.
 */
namespace Core.Service;

/// <summary>The settings of this device.</summary>
public sealed class LocalSettings
{
    public Field<bool> SoundEnabled { get; } = new();

    public Field<bool> MusicEnabled { get; } = new();

    public Field<bool> AutoBattleEnabled { get; } = new();

    public void ToggleSound() => SoundEnabled.Value = !SoundEnabled.Value;

    public void ToggleMusic() => MusicEnabled.Value = !MusicEnabled.Value;
}
