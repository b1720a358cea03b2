using Game.StateMachine;

namespace Game.Battle.Abilities;

/// <summary>What sets one enemy's attacks apart from another's with the same volumes.</summary>
/// <param name="Size">Scales the volumes of its blows with its figure; a knight's is 1.</param>
/// <param name="Essence">What they look and sound like.</param>
public sealed record AttackStyle(float Size, Essence Essence)
{
    public static AttackStyle Plain { get; } = new(1, Essence.Steel);

    public static AttackStyle Of(IUnit? unit) => (unit as IStyledAttacker)?.AttackStyle ?? Plain;
}

/// <summary>The stuff that an enemy's attacks are made of.</summary>
public enum Essence { Steel, Stone, Sand, Powder, Fire, Frost, Curse }

/// <summary>A fighter whose attacks have a style of their own.</summary>
public interface IStyledAttacker
{
    AttackStyle AttackStyle { get; }
}
