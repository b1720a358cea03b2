using Core.Battle.StateMachine;
using Game.View;

namespace Game.StateMachine;

/// <summary>A state of one fighter. Its subscriptions outlast its visits, so they are heard in every other state too.</summary>
public abstract class BaseState : ModelListener, IState<UnitInput, UnitEnvironment>
{
    /// <summary>The share of a clip after which it counts as played.</summary>
    protected const float ClipEnd = 0.95f;

    private readonly string _entryLine;

    protected BaseState(IUnit unit)
    {
        Unit = unit;
        Environment = unit.Environment;
        _entryLine = $"StateMachine: Enter {GetType().Name}";
    }

    public bool IsFinished { get; protected set; }

    public virtual bool CanBeForceExited => true;

    protected IUnit Unit { get; }

    protected UnitView View => Unit.View;

    protected UnitEnvironment Environment { get; private set; }

    /// <summary>Game seconds since the entry, this frame included.</summary>
    protected float Time { get; private set; }

    public void SetContext(UnitEnvironment environment) => Environment = environment;

    public void Enter(UnitInput input)
    {
        Log.Info(_entryLine);
        IsFinished = false;
        Time = 0;
        OnEnter(input);
    }

    public void Exit()
    {
        IsFinished = true;
        OnExit();
    }

    public void Update(UnitInput input)
    {
        Time += GameTime.Delta;
        OnUpdate(input);
    }

    protected virtual void OnEnter(UnitInput input) { }

    protected virtual void OnExit() { }

    protected virtual void OnUpdate(UnitInput input) { }

    /// <summary>Turns on the spot at once, without tilting toward an enemy who is in the air.</summary>
    protected void FaceEnemy() => Unit.Object.LookAt(Unit.Object.Position + Environment.DirectionToEnemy);
}
