using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>A breath or a spell that hits all in a wedge before its user.</summary>
public sealed class ConeAbility(Sector shape, AbilityEffect effect) : LingeringAbility(shape, effect, lingering: 2.5f);
