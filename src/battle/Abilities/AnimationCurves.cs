namespace Game.Battle.Abilities;

/// <summary>How far along its way a fighter is at each moment of a roll, a recoil, a rush or a leap.</summary>
public sealed record AnimationCurves
{
    public const string ResourcePath = "Configs/Abilities animation curves";

    public Curve TornadoMovementCurve { get; init; } = Curve.Linear;

    public Curve RollCurve { get; init; } = Curve.Linear;

    public Curve StrongImpactCurve { get; init; } = Curve.Linear;

    public Curve JumpMovementCurve { get; init; } = Curve.Linear;

    public static AnimationCurves Load() => Resources.Load<AnimationCurves>(ResourcePath);
}
