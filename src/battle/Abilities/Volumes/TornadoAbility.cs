/*
 * Rides on another scene object, first while a lane announces the rush and then through the rush
 * itself. Prepare comes first, as it sets the object to follow, the scale and the lane. Init then
 * sets the callback and a new lifetime, and activation switches on the collider and the particles.
 * Either phase ends in Live, which clears up and returns the volume.
 */
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>The whirlwind that rides on a rushing enemy, and the lane that announces the rush.</summary>
public sealed class TornadoAbility : BaseAbility
{
    private const float SettlingTime = 1.5f;
    private const float Patience = 0.1f;

    private readonly float _radius;
    private readonly AbilityEffect _particleSystem;
    private RushWarning? _lane;
    private SceneObject? _transformFollow;
    private Action? _onCharacterInTrigger;
    private HitEvent _hitEvent;

    public TornadoAbility(Circle shape, AbilityEffect particleSystem) : base(shape)
    {
        (_radius, _particleSystem) = (shape.Radius, particleSystem);
        Object.AddChild(particleSystem.Object);
    }

    /// <summary>Lays out the lane and fills it; the caller waits for that.</summary>
    public Routine Prepare(float prepareTime, Vector3 target, SceneObject transformFollow)
    {
        var size = AttackStyle.Of(AbilityUser).Size;
        _transformFollow = transformFollow;
        Object.LocalScale = new Vector3(size);
        var lane = _lane = Scenes.Active.Add(new RushWarning(transformFollow.Position, target, _radius * size));

        // An enemy that falls while it takes aim never calls Init, and its lane must not stay on the ground.
        Run(Live(prepareTime + Patience));
        // Time is added before it is used and the share is capped at 1, so the last pass shows a
        // full lane. A prepareTime of 0 skips the loop and with it the division.
        for (var time = 0f; time < prepareTime;)
        {
            time += GameTime.Delta;
            lane.Line.SetPercent(Math.Min(time / prepareTime, 1));
            yield return Wait.Frame;
        }
    }

    public void Init(Action? onCharacterInTrigger, float lifetime)
    {
        _onCharacterInTrigger = onCharacterInTrigger;
        // The clock from Prepare would run out 0.1 seconds after the filling and end the rush, so
        // it is stopped before the new one starts.
        StopTasks();
        Run(Live(lifetime));
    }

    protected override void OnActivate(HitEvent hitEvent)
    {
        _hitEvent = hitEvent;
        Collider.Enabled = true;
        _particleSystem.Play(User);
    }

    protected override void OnStep() => Follow();

    protected override void OnFrame() => Follow();

    protected override void OnUnitInTrigger(IUnit unit)
    {
        if (_onCharacterInTrigger != null)
        {
            HitOnly(unit, _hitEvent);
            _onCharacterInTrigger();
        }
    }

    private void Follow()
    {
        if (_transformFollow is { IsDestroyed: false })
        {
            Object.Position = _transformFollow.Position;
        }
    }

    private Routine Live(float lifetime)
    {
        yield return Wait.Seconds(lifetime);
        // The collider goes off before the settling time, so the particles that still die down for
        // 1.5 seconds hurt nobody.
        Collider.Enabled = false;
        _particleSystem.Stop();
        StopSound();
        _lane?.Object.Destroy();
        _lane = null;
        yield return Wait.For(ReturnAfter(SettlingTime));
    }
}
