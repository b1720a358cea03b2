namespace Core.Model;

/// <summary>One hit: raw on its way to the target, final once the target reports it.</summary>
/// <param name="Damage">The health it takes.</param>
/// <param name="TypeOfHit">The kind of blow.</param>
/// <param name="IsClearDamage">The target's defence is not subtracted.</param>
/// <param name="IgnoreRandom">No random spread is applied.</param>
public record struct HitEvent(int Damage, HitEvent.HitType TypeOfHit, bool IsClearDamage = false, bool IgnoreRandom = false)
{
    /// <summary>The kinds of blow.</summary>
    public enum HitType
    {
        Default = 1,
        Crit = 2,
        ComboHit = 3,
        ComboHitStrong = 4,
    }
}
