using Game.Audio;
using Game.Service.Pool.Generic;
using Game.StateMachine;
using Platform.Physics;
using Platform.Sound;

namespace Game.Battle.Abilities;

/// <summary>A pooled hit volume: while its trigger is on, it passes on the units of other teams that it touches.</summary>
public abstract class BaseAbility : Component
{
    private SoundSource? _activeAudioSource;

    protected BaseAbility(Shape shape)
    {
        Collider = Object.Add(new Trigger(shape) { Enabled = false });
        Collider.Entered += OnContact;
    }

    public Trigger Collider { get; }

    public AudioClipData? AbilitySound { get; init; }

    /// <summary>How near the enemy must be for a combo with this volume to get its cutscene.</summary>
    public float ActiveDistance { get; init; } = 8;

    public IUnit? AbilityUser { get; set; }

    public Action? ReturnToPool { get; private set; }

    protected IUnit User => AbilityUser ?? throw new InvalidOperationException($"null AbilityUser in {GetType().Name}");

    public void Activate(HitEvent hitEvent)
    {
        OnActivate(hitEvent);
        _activeAudioSource = AbilitySound is { } sound ? AudioManager.Instance?.PlaySound(sound) : null;
    }

    public void StopSound() => _activeAudioSource?.Stop();

    public void ResetAbility(IUnit attacker)
    {
        AbilityUser = attacker;
        Object.Active = false;
    }

    protected abstract void OnActivate(HitEvent hitEvent);

    protected virtual void OnUnitInTrigger(IUnit unit) { }

    protected virtual bool CanHit(IUnit unit, IUnit user) => unit.Team != user.Team;

    /// <summary>Makes that unit the only victim of this activation.</summary>
    protected void HitOnly(IUnit unit, HitEvent hitEvent)
    {
        Collider.Enabled = false;
        unit.ApplyDamage(hitEvent);
    }

    protected Routine StrikeForOneStep()
    {
        Collider.Enabled = true;
        yield return Wait.Step;
        Collider.Enabled = false;
    }

    protected Routine ReturnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ReturnToPool?.Invoke();
    }

    private void OnContact(Body body)
    {
        var user = User;
        if (body.Object.Get<IUnit>() is { } unit && unit != user && CanHit(unit, user))
        {
            OnUnitInTrigger(unit);
        }
    }

    /// <summary>Hands out volumes that know their way back; pulled with a unit, one comes inactive and owned by it.</summary>
    public sealed class Pool<T>(SceneObject? parent, string resourcePath) : ResourcePool<T, IUnit>(parent, resourcePath)
        where T : BaseAbility
    {
        protected override void OnCreated(T instance) => instance.ReturnToPool = () => Return(instance);

        protected override void OnReset(T instance, IUnit unit) => instance.ResetAbility(unit);
    }
}
