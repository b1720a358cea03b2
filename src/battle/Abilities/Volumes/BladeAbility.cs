using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>The blow of an enemy's weapon.</summary>
public sealed class BladeAbility(Shape shape, AbilityEffect effect) : LingeringAbility(shape, effect, lingering: 0.7f);
