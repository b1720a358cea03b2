namespace Game;

/// <summary>The names of the turn battle's controls, by which the tests find them.</summary>
public static class TurnBattleNames
{
    public const string TargetButton = "TargetButton";
    public const string RingButton = "RingButton";
    public const string NextButton = "NextButton";
    public const string AttackLog = "AttackLog";
}
