using Game.View;

namespace Game.Battle.Cameras;

/// <summary>How tall a fighter is, for whatever has to frame him or float over him.</summary>
internal static class Stature
{
    public const float Knight = 3.8f;

    /// <summary>Up to the health bar, which floats clear of horns and plumes.</summary>
    public static float Of(SceneObject fighter) =>
        fighter.Get<UnitView>()?.HealthBar is { } bar ? bar.Object.LocalPosition.Y * fighter.LocalScale.Y : Knight;

    /// <summary>Whether he is another knight, the hero's rival in a duel, as tall and as armed as the hero.</summary>
    public static bool IsRival(SceneObject? fighter) => fighter?.Get<UnitView>()?.GivenModel?.Static.Id == UnitStatic.OpponentId;
}
