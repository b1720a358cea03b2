using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>A blow on the ground that hits the first unit it finds.</summary>
public sealed class SmashAbility(Circle shape, AbilityEffect effect) : LingeringAbility(shape, effect, lingering: 1.5f)
{
    protected override void OnUnitInTrigger(IUnit unit) => HitOnly(unit, Hit);
}
