namespace Game.Battle.Abilities;

/// <summary>Chooses the type of a hit that no critical roll decides.</summary>
internal static class HitTypes
{
    public static HitEvent.HitType Of(bool strongImpact) => strongImpact ? HitEvent.HitType.Crit : HitEvent.HitType.Default;
}
