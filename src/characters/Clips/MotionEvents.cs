/*
 * Gives the clips' events their shared names.
 */
namespace Game.Moves;

/// <summary>The names of the events that a unit's clips carry.</summary>
public static class MotionEvents
{
    /// <summary>
    /// Each value is the constant's own name, so renaming a constant also changes the text that
    /// clips carry and listeners have to match.
    /// </summary>
    public const string Hit = nameof(Hit);
    public const string SeriesHit = nameof(SeriesHit);
    public const string AttackRecovery = nameof(AttackRecovery);
    public const string AnimationStart = nameof(AnimationStart);
    public const string ComboHit = nameof(ComboHit);
    public const string SpecialAbility = nameof(SpecialAbility);
    public const string FootR = nameof(FootR);
    public const string FootL = nameof(FootL);
    public const string Buff = nameof(Buff);
    public const string PlayStepSound = nameof(PlayStepSound);
}
