using Game.Audio;
using Game.StateMachine;
using Platform.Rendering;

namespace Game.Battle.Abilities;

/// <summary>The particles of a volume, and the sound that goes with them, in the essence of whoever uses it.</summary>
public sealed class AbilityEffect(Func<Essence, Particles> build, Func<Essence, AudioClipData>? sound = null) : Component
{
    // Every enemy has pools of its own, so the first user's essence is the only one.
    private Particles? _particles;

    public void Play(IUnit user)
    {
        var essence = AttackStyle.Of(user).Essence;
        if (_particles == null)
        {
            _particles = build(essence);
            Object.AddChild(_particles.Object);
        }

        _particles.Play();
        if (sound != null)
        {
            AudioManager.Instance?.PlaySound(sound(essence));
        }
    }

    public void Stop() => _particles?.Stop();

    public void Clear() => _particles?.Clear();
}
