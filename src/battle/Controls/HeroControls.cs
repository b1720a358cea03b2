using Game.Exploration;

namespace Game.View.Battle;

/// <summary>The hero's share of the screen. The scene gives each of the three its place.</summary>
public sealed class HeroControls
{
    public Joystick Joystick { get; } = new();

    public BattleButtons Buttons { get; } = new();

    public LootCounters Counters { get; } = new();
}
