/*
 * Runs one enemy through a fight. Init must come first: it connects the model, view, body, state
 * machine, patterns and feedback. LoadData then names the opponent, switches the body on and
 * starts CyclePatterns, which plays the patterns in a ring. On each frame OnFrame hands the
 * current pattern's input and the impact of the latest blow to the state machine and clears both.
 * StopMovement and StartMovement interrupt the cycle and resume it with the next pattern, while
 * StopStateMachine breaks it off along with the other tasks.
 */
using Game.Battle.Abilities;
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.Battle.Items;
using Game.Battle.VFX;
using Game.StateMachine;
using Game.UI;
using Game.View;
using Platform.Cameras;
using Platform.Physics;

namespace Game.Battle.Enemies;

/// <summary>The controller of every enemy: it feeds the shared state machine from attack patterns that take turns.</summary>
public sealed partial class BossExperimental : ViewBehaviour, IEnemyUnit, IDamageableUnit, IStyledAttacker
{
    private const float StandingHeight = 0.1f;
    private const float Mass = 1000;
    private const float RestartDelay = 0.5f;

    private Controller _controller = null!;
    private UnitStateMachine _stateMachine = null!;
    private Body _collider = null!;
    private AttackBehaviour[] _attackBehaviours = [];
    private AttackBehaviour? _currentBehaviour;
    /// <summary>
    /// Kept so that StopMovement can end the cycle alone and leave other tasks, such as the
    /// highlight, running.
    /// </summary>
    private RunningTask? _cycle;
    private int _currentAttackBehaviourIndex;
    /// <summary>
    /// Set by LoadData. Until then OnFrame does not update the state machine, which keeps the enemy
    /// idle.
    /// </summary>
    private bool _wasInputStarted;
    /// <summary>
    /// Makes a repeated StopMovement harmless to the pattern and tells a delayed restart whether it
    /// is still wanted.
    /// </summary>
    private bool _isStopped;

    public BossExperimental() => Environment = new UnitEnvironment(this);

    public UnitEnvironment Environment { get; }

    public Team Team => IUnit.Unassigned;

    public Unit Model { get; private set; } = null!;

    public UnitView View { get; private set; } = null!;

    public AttackStyle AttackStyle { get; private set; } = AttackStyle.Plain;

    public Event<bool> OnSeriesReset { get; } = new();

    public bool IsAlive { get; private set; } = true;

    public bool InBlock { get; set; }

    public bool CanRotate { get; set; } = true;

    /// <summary>
    /// CyclePatterns looks at this between patterns, so clearing it lets the running one finish. To
    /// break off at once, StopMovement stops the task as well.
    /// </summary>
    public bool CanUseAbilities { get; set; } = true;

    /// <summary>While false, blows hurt it without making it flinch.</summary>
    public bool CanPlayDamagedAnimation { get; set; } = true;

    public bool LastHitInSeriesCauseImpact { get; set; }

    /// <summary>Whether it is winding up for a blow or dealing one.</summary>
    public bool IsAttacking => _stateMachine.CurrentState is SwingState or HitState or TornadoState;

    public int Priority => 1;

    public bool IsClickable => IsAlive;

    public Unit UnitModel => View.Model;

    public void Init(
        Controller controller,
        Unit model,
        UnitView unitView,
        CameraNoise noiseComponent,
        BattleSoundPlayer soundPlayer,
        EffectPlayer effectPlayer,
        PopupTextSpawner popupTextSpawner,
        ItemsCreator itemsCreator)
    {
        (_controller, Model, View) = (controller, model, unitView);
        var config = BossAbilitiesConfig.Load(model.AbilitiesConfigPath);
        AttackStyle = config.Style;
        LastHitInSeriesCauseImpact = config.LastHitInSeriesCauseImpact;
        _collider = Object.Add(new Body(config.BodyRadius, config.BodyHeight, Mass) { Enabled = false });
        Object.Add(new InFrame(config.BodyRadius));
        View.RunSpeed = config.BossSpeed;
        View.InitAnimationProfile((int)UnitView.AnimationProfile.OneHandedWithShield);

        var trailPlayer = new AttackTrailPlayer();
        Object.AddChild(trailPlayer.Object);
        _stateMachine = new UnitStateMachine(Environment, View.Animator);
        _stateMachine.Init(this, soundPlayer, trailPlayer, effectPlayer);
        _attackBehaviours = AttackRepertoire.GetAttackBehaviours(this, config, noiseComponent);

        // Has to exist before the subscriptions, since the last one binds directly to this object
        // and OnHealthChanged uses it.
        _feedback = new HitFeedback(Object, noiseComponent, soundPlayer, effectPlayer, popupTextSpawner);
        Subscribe(model.Health, OnHealthChanged);
        Subscribe(model.OnItemsDropped, item => DropItems(itemsCreator, item));
        Subscribe(View.OnStep, soundPlayer.PlaySound);
        Subscribe(model.OnDamageReceived, _feedback.PlayHitEffects);
    }

    /// <summary>Brings it into the fight; until then it stands idle and cannot be hit.</summary>
    public void LoadData(IUnit playerCharacter, SceneObject centerOfArea)
    {
        // The opponent and the center are set before the cycle starts, so that the first pattern
        // can already find them in the environment.
        Environment.Enemy = playerCharacter;
        Environment.CenterOfBattleArea = centerOfArea;
        _collider.Enabled = true;
        _cycle = Run(CyclePatterns());
        _wasInputStarted = true;
        View.HealthBar?.Object.Active = true;
    }

    /// <summary>
    /// Replaces the controller through which damage and healing are executed from now on.
    /// </summary>
    public void LoadController(Controller controller) => _controller = controller;

    public void StartCombo(string cameraPath) => ZLog.Error("Boss did not supports StartCombo");

    /// <summary>
    /// Nothing to stop, because attacks come from the patterns and StartCombo merely logs an error.
    /// </summary>
    public void StopCombo() { }

    public void Win()
    {
        View.HealthBar?.Object.Active = false;
        Environment.Win = true;
        StopStateMachine();
    }

    /// <summary>Breaks off the running pattern until <see cref="StartMovement"/>.</summary>
    public void StopMovement()
    {
        if (_isStopped)
        {
            return;
        }

        _isStopped = true;
        // The pattern being broken off may have switched flinching off and will not get to switch
        // it on again.
        CanPlayDamagedAnimation = true;
        CanUseAbilities = false;
        // The cycle is stopped before the pattern is broken; otherwise it could take the break for
        // a normal end and move on to the next pattern.
        _cycle?.Stop();
        _currentBehaviour?.Break();
    }

    public void StartMovement()
    {
        if (_isStopped)
        {
            Run(RestartWithNextPattern());
        }
    }

    /// <summary>Ends its part in the fight. A walk or a spin that was under way would otherwise go on for ever.</summary>
    public void StopStateMachine()
    {
        StopTasks();
        _currentBehaviour?.Break();
        // StopTasks also ends a highlight that is still counting its frames, so the glow has to be
        // removed by hand.
        _feedback.EndHighlight();
    }

    protected override void OnFrame()
    {
        // Holds the object at a fixed height against anything that moved it up or down. It stands
        // before the early return, so it applies before the fight too.
        Object.Position = Object.Position with { Y = StandingHeight };
        if (!_wasInputStarted)
        {
            return;
        }

        // Without a current pattern the input is the default one, but a blow still gets through,
        // as the impact is added on top.
        _stateMachine.UpdateState((_currentBehaviour?.GetInput() ?? default) with { HitImpactType = _hitImpact });
        // Input and impact each count for one update. Left in place, they would trigger the same
        // attack or flinch again on the next frame.
        _currentBehaviour?.ResetInput();
        _hitImpact = HitImpactType.None;
    }

    private Routine CyclePatterns()
    {
        // The conditions are checked between patterns, and an empty array ends the routine
        // immediately instead of failing on the index.
        while (CanUseAbilities && IsAlive && _attackBehaviours.Length > 0)
        {
            _currentBehaviour = _attackBehaviours[_currentAttackBehaviourIndex];
            yield return Wait.For(_currentBehaviour.WaitOutCombo());
            yield return Wait.For(_currentBehaviour.AttackCoroutine());
            // Reached when the pattern has run to its end. A cycle stopped midway leaves the index
            // on the broken pattern, which is why RestartWithNextPattern moves it on itself.
            ChooseNextPattern();
        }
    }

    private Routine RestartWithNextPattern()
    {
        yield return Wait.Seconds(RestartDelay);
        // Checked again after the wait: if StartMovement was called twice, the first restart
        // clears the flag and the second does nothing, so two cycles do not run side by side.
        if (_isStopped)
        {
            ChooseNextPattern();
            (CanUseAbilities, _isStopped) = (true, false);
            _cycle = Run(CyclePatterns());
        }
    }

    private void ChooseNextPattern()
    {
        // With three patterns the index goes 0, 1, 2, 0. A single pattern repeats, and with none
        // the index stays at 0.
        if (++_currentAttackBehaviourIndex >= _attackBehaviours.Length)
        {
            _currentAttackBehaviourIndex = 0;
        }
    }

    /// <summary>
    /// Items fly to the opponent, or to the enemy itself while no opponent has been set.
    /// </summary>
    private void DropItems(ItemsCreator itemsCreator, DroppedItem item) =>
        itemsCreator.PlayItemAnimation(item.Type, item.Amount, Object.Position, Environment.Enemy?.Object ?? Object);
}
