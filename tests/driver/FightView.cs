using Game.Battle.Cameras;

namespace Tests.Driver;

/// <summary>Where the fight's camera comes to rest, for looking at scenery without playing a fight.</summary>
public static class FightView
{
    private const float WidestNearGap = 10;

    public static (Vector3 Eye, Vector3 Target) Of(Vector3 hero, Vector3 foe)
    {
        var framing = new FightFraming(Vector3.Distance(hero, foe) <= WidestNearGap ? Framing.Near : Framing.Far);
        framing.SetTargets(
            new(new SceneObject("Hero") { Position = hero }, 1, 1), new(new SceneObject("Foe") { Position = foe }, 1, 1));
        framing.Cut();
        return (framing.Position, framing.Object.Position);
    }
}
