namespace Game;

/// <summary>The names of the exploration's controls, by which the tests find them.</summary>
public static class ExplorationNames
{
    public const string AttackButton = "AttackButton";
    public const string StickBase = "StickBase";
    public const string StickKnob = "StickKnob";
    public const string CoinTally = "CoinTally";
}
