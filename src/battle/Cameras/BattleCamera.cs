namespace Game.Battle.Cameras;

/// <summary>Points the two fight cameras at the hero and his target. The near one leans toward the target.</summary>
public sealed class BattleCamera : Component
{
    private readonly FightFraming _near;
    private readonly FightFraming _far;
    private readonly CameraChanger _cameraChanger;

    public BattleCamera(FightFraming near, FightFraming far, CameraChanger cameraChanger)
    {
        (_near, _far, _cameraChanger) = (near, far, cameraChanger);
        Object.AddChildren(near, far, cameraChanger);
    }

    public void SetTargets(SceneObject player, SceneObject enemy)
    {
        _near.SetTargets(new(player, Weight: 1, Radius: 1), new(enemy, Weight: 2, Radius: 1));
        _far.SetTargets(new(player, Weight: 1, Radius: 1), new(enemy, Weight: 1, Radius: 1));
        _cameraChanger.SetTargets(player, enemy);
    }

    /// <inheritdoc cref="FightFraming.KeepClearOf"/>
    public void KeepClearOf(params SceneObject[] hud)
    {
        _near.KeepClearOf(hud);
        _far.KeepClearOf(hud);
    }

    /// <inheritdoc cref="FightFraming.Hud"/>
    internal IReadOnlyList<SceneObject> Hud => _near.Hud;

    /// <inheritdoc cref="FightFraming.TakeHeading"/>
    public void TakeHeading(float yaw)
    {
        _near.TakeHeading(yaw);
        _far.TakeHeading(yaw);
    }

    /// <summary>Frames the two at once instead of travelling there.</summary>
    public void CutTo(SceneObject player, SceneObject enemy)
    {
        SetTargets(player, enemy);
        _near.Cut();
        _far.Cut();
    }
}
