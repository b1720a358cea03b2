using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>A blow before its user that is live for one physics step, and stays while its effect plays out.</summary>
public abstract class LingeringAbility : AttackAbility
{
    private readonly AbilityEffect _hitParticleSystem;
    private readonly float _lingering;

    protected LingeringAbility(Shape shape, AbilityEffect hitParticleSystem, float lingering) : base(shape)
    {
        (_hitParticleSystem, _lingering) = (hitParticleSystem, lingering);
        Object.AddChild(hitParticleSystem.Object);
    }

    protected sealed override void OnActivate(HitEvent hitEvent)
    {
        Hit = hitEvent;
        (Object.Position, Object.Rotation) = (User.Object.Position, User.Object.Rotation);
        Object.Active = true;
        _hitParticleSystem.Play(User);
        Run(StrikeAndLinger());
    }

    private Routine StrikeAndLinger()
    {
        yield return Wait.For(StrikeForOneStep());
        yield return Wait.Seconds(_lingering);
        ReturnToPool?.Invoke();
    }
}
