/*
 * Moves a pooled missile along a fixed line until it touches a unit or its time runs out. Init
 * stores the flight, OnActivate places and launches it from the user, and OnFrame then moves it. A
 * hit leaves the object in place for the crash effect, whereas a miss returns it at once.
 */
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>A missile that flies straight on until it meets an opponent.</summary>
public sealed class FarAttackAbility : AttackAbility
{
    /// <summary>
    /// Keeps the object out of the pool after a hit so that the crash can play to its end.
    /// </summary>
    private const float CrashTime = 2.5f;

    private readonly AbilityEffect _projectile;
    private readonly AbilityEffect _fireParticles;
    private readonly AbilityEffect _crashParticles;
    private Vector3 _direction;
    private float _speed;
    private float _timeLeft;

    public FarAttackAbility(Circle shape, AbilityEffect projectile, AbilityEffect fireParticles, AbilityEffect crashParticles)
        : base(shape)
    {
        (_projectile, _fireParticles, _crashParticles) = (projectile, fireParticles, crashParticles);
        Object.AddChildren(projectile, fireParticles, crashParticles);
    }

    /// <summary>
    /// Switched together with the collider, so the missile can hit only while it moves.
    /// </summary>
    public bool IsFlying { get; private set; }

    public void Init(Vector3 direction, float speed, float lifetime, bool impactOn)
    {
        (_direction, _speed, _timeLeft) = (direction, speed, lifetime);
        Init(impactOn, sizeMultiplier: 1);
    }

    protected override void OnActivate(HitEvent hitEvent)
    {
        Hit = hitEvent;
        (Object.Position, Object.Rotation) = (User.Object.Position, Rotations.Facing(_direction));
        Object.Active = true;
        IsFlying = Collider.Enabled = true;
        _projectile.Play(User);
        _fireParticles.Play(User);
    }

    protected override void OnFrame()
    {
        if (!IsFlying)
        {
            return;
        }

        // The length of the direction scales the speed, so it should be a unit vector. A speed of
        // 12 and a lifetime of 1.5 s then reach 18 units.
        Object.Position += _direction * _speed * GameTime.Delta;
        _timeLeft -= GameTime.Delta;
        if (_timeLeft <= 0)
        {
            IsFlying = Collider.Enabled = false;
            ReturnToPool?.Invoke();
        }
    }

    protected override void OnUnitInTrigger(IUnit unit)
    {
        // Ending the flight first also halts the countdown in OnFrame, which could otherwise
        // return the object a second time while ReturnAfter is waiting.
        IsFlying = Collider.Enabled = false;
        _crashParticles.Play(User);
        _fireParticles.Stop();
        _projectile.Clear();
        Run(ReturnAfter(CrashTime));
        base.OnUnitInTrigger(unit);
    }
}
