namespace Game.Battle.Abilities;

/// <summary>The shipped values of the two records that the fighters' states read.</summary>
public static class AbilityConfigs
{
    public static void Register()
    {
        Resources.Register(PlayerAbilitiesData.ResourcePath, () => new PlayerAbilitiesData(RollTime: 0.56f, RollDistance: 5.5f));
        Resources.Register(AnimationCurves.ResourcePath, () => new AnimationCurves
        {
            // It spins up almost on the spot, which is the hero's time to roll out of the lane.
            TornadoMovementCurve = Curve.Smooth((0, 0), (0.35f, 0.05f), (0.8f, 0.8f), (1, 1)),
            RollCurve = Curve.Smooth((0, 0), (0.35f, 0.5f), (0.8f, 0.94f), (1, 1)),
            StrongImpactCurve = Curve.Smooth((0, 0), (0.2f, 0.6f), (0.55f, 0.95f), (1, 1)),
            JumpMovementCurve = Curve.EaseInOut,
        });
    }
}
