using Platform.Physics;

namespace Game.StateMachine;

/// <summary>
/// The hero's step into a blow. Each hit drives an enemy back, so without it a series would end in thin air; and it takes
/// him after an enemy who keeps away, who would otherwise have to be chased with the stick before a blow could reach him.
/// </summary>
internal sealed class Lunge(UnitEnvironment environment)
{
    private const float Speed = 11;

    /// <summary>From his middle to the enemy's skin, where the middle of a blade lands.</summary>
    private const float StrikingGap = 2.25f;

    private float _left;

    private float Gap => environment.DistanceToEnemy - (environment.Enemy?.Object.Get<Body>()?.Radius ?? 0);

    /// <summary>Starts a step of at most that length toward a living enemy, however far he stands.</summary>
    public void Begin(float length) => _left = environment.Enemy is { IsAlive: true } ? length : 0;

    /// <summary>For when the blow has landed: he must not slide after the enemy it drives back.</summary>
    public void End() => _left = 0;

    public void Advance()
    {
        var step = Math.Min(Math.Min(Speed * GameTime.Delta, _left), Gap - StrikingGap);
        if (step > 0 && environment.Enemy is { IsAlive: true })
        {
            _left -= step;
            environment.Unit.Object.Position += environment.DirectionToEnemy * step;
        }
    }
}
