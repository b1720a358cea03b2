using Game.Battle;
using Game.Battle.Abilities;
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.Battle.Items;
using Game.Battle.Units;
using Game.Battle.VFX;
using Game.Exploration;
using Game.UI;
using Game.View;
using Game.View.Battle;
using Platform.Cameras;
using Platform.Physics;

namespace Game.StateMachine;

/// <summary>The hero of the real-time fight. He always faces his target, and the stick steers him relative to it.</summary>
public sealed partial class PlayerCharacterExperimental : ViewBehaviour, IComboUnit, IItemCollector
{
    public const float BodyRadius = 0.85f;

    private const string TemplatePath = "Units/Knight";
    private const float GroundHeight = 0.1f;
    private const float SceneRadius = Arena.Radius;
    private const float RotationSpeed = 15;
    private const float TargetSwitchMargin = 1;

    private readonly CameraRig _cameras;
    private readonly UnitStateMachine _stateMachine;
    private readonly EnemyDistanceListener _enemyDistanceListener = new();
    private readonly EnemyExperimentalCheckTrigger _triggerEnter = new(new Circle(BodyRadius + 0.2f));
    private readonly BaseAbility.Pool<AttackAbility> _meleeAttackPool;
    private readonly Lunge _lunge;
    private readonly InFrame _inFrame;
    private FightServices? _services;
    private IUnit? _target;
    private bool _canControl;

    public PlayerCharacterExperimental(CameraRig cameras)
    {
        _cameras = cameras;
        cameras.BattleCamera.KeepClearOf([.. Controls.Buttons.Places, Controls.Counters.Object]);

        // Made under a loose object, the figure stays asleep until a scene takes the hero.
        View = Resources.Create<UnitView>(TemplatePath, new SceneObject("Hero"));
        View.Object.Add(this);
        Object.Add(new Body(BodyRadius, height: 3.2f));
        _inFrame = Object.Add(new InFrame(BodyRadius));
        Object.AddChild(_triggerEnter.Object);
        Environment = new UnitEnvironment(this);
        _stateMachine = new UnitStateMachine(Environment, View.Animator);
        _meleeAttackPool = new BaseAbility.Pool<AttackAbility>(Object, HeroContent.MeleePath);
        _lunge = new Lunge(Environment);
        Enabled = false;
    }

    public HeroControls Controls { get; } = new();

    public UnitView View { get; }

    public UnitEnvironment Environment { get; }

    public Unit Model => View.Model;

    public Team Team => Services.Team;

    public bool IsAlive { get; private set; } = true;

    public bool InBlock { get; set; }

    public bool CanRotate { get; set; } = true;

    public Event<bool> OnSeriesReset { get; } = new();

    /// <summary>Raised with whom he now faces, whether he was told to or turned to a nearer enemy himself.</summary>
    public Event<IUnit> OnTargetChanged { get; } = new();

    /// <summary>How fast he runs with the stick pushed all the way.</summary>
    public float Speed { get; set; } = 7.5f;

    /// <summary>Where pushing the stick up leads: toward the target.</summary>
    public Vector3 ForwardVector { get; set; } = Vector3.UnitZ;

    /// <summary>What he is doing now.</summary>
    public BaseState State => (BaseState)_stateMachine.CurrentState;

    private FightServices Services => _services ?? throw new InvalidOperationException($"{this} has not been given his fight");

    /// <summary>His view must have been given the same unit and dressed by now.</summary>
    public void Init(
        Controller controller, Unit unit, Team team, BattleSoundPlayer soundPlayer, EffectPlayer effectPlayer,
        PopupTextSpawner popupTextSpawner, CameraNoise noiseComponent, UiFollowTarget uiFollowTarget, RewardHolder rewardHolder)
    {
        _services = new FightServices(
            controller, team, soundPlayer, effectPlayer, popupTextSpawner, noiseComponent, uiFollowTarget, rewardHolder);
        var trailPlayer = new AttackTrailPlayer();
        Object.AddChild(trailPlayer.Object);
        _stateMachine.Init(this, soundPlayer, trailPlayer, effectPlayer);
        _triggerEnter.Init(OnEnemyInTrigger);
        InitCombo(unit);
        BindButtons();

        var trails = Resources.Create<AttackTrailsView>(TrailPaths.GetPathByProfile(View.Profile), Object);
        Subscribe(View.OnSeriesHit, trails.PlayTrail);
        Subscribe(View.OnSeriesHit, _ => _lunge.End());
        Subscribe(View.OnComboHit, OnComboHit);
        Subscribe(View.OnStep, soundPlayer.PlaySound);
        Subscribe(View.OnAttackAnimationStarted, _ => ResetTimer());
        Subscribe(unit.OnDamageReceived, _ => PlayHitEffects());
        Subscribe(unit.OnHealReceived, PlayHealEffects);
        Subscribe(unit.Health, OnHealthChanged);
        Subscribe(unit.OnRunSpeedChanged, coefficient => Speed *= coefficient);
        Subscribe(_enemyDistanceListener.OnNearestEnemyChanged, ChangeTarget);
        Enabled = true;
    }

    /// <summary>Takes note of a wave that has just been put in its place, and has the cameras frame its first enemy.</summary>
    public void LoadEnemies(UnitsContext unitsContext, CombatContext combatContext)
    {
        foreach (var enemy in unitsContext)
        {
            ChargeCombosFrom(enemy.UnitModel);
        }

        var opponents = combatContext.GetAllViews();
        _enemyDistanceListener.Init(Object, [.. opponents], TargetSwitchMargin);
        _cameras.BattleCamera.CutTo(Object, opponents[0].Object);
    }

    public void SetCanControl(bool canControl) => Controls.Joystick.CanControl = _canControl = canControl;

    public void SetEnemyTransform(IUnit enemy)
    {
        Environment.Enemy = _target = enemy;
        _enemyDistanceListener.CurrentEnemy = enemy.Object;
        SetCanControl(true);
        OnTargetChanged.Dispatch(enemy);
    }

    public void ChangeTarget(IUnit target)
    {
        Services.Marker.SetTarget(target.Object);
        SetEnemyTransform(target);
        _cameras.BattleCamera.SetTargets(Object, target.Object);
    }

    public void ItemCollected(ItemCollectedEvent item) => Controls.Counters.Collect(item, Services.Rewards);

    public void Win() => Environment.Win = true;

    protected override void OnFrame()
    {
        if (CanAct)
        {
            _enemyDistanceListener.OnUpdate();
        }

        Object.Position = Object.Position with { Y = GroundHeight };
        FaceEnemy();
        CountSeriesPause();

        var before = State;
        _stateMachine.UpdateState(BuildInput());

        // In a duel the fight camera keeps all of his figure in the picture; a combo's own shots frame him as they were made to.
        _inFrame.Figure = Stature.IsRival(_target?.Object) && State is not ComboState ? View.Skeleton : null;
        SettleRequests(hasEntered: State != before);
        StepIntoBlow(hasEntered: State != before);
        if (before is HealState && State is not HealState)
        {
            OnPotionPutDown();
        }
    }

    protected override void OnLateFrame() =>
        Object.Position = Object.Position.Flat().Limited(SceneRadius) with { Y = Object.Position.Y };

    private void OnEnemyInTrigger(SceneObject other)
    {
        if (other.Get<IUnit>() is { IsAlive: true } enemy)
        {
            Environment.Enemy = enemy;
        }
    }

    private void FaceEnemy()
    {
        if (_target is not { Object.IsDestroyed: false } || !CanRotate || !IsAlive)
        {
            return;
        }

        // One who has run into the hero is fought in place of the target, but only while he is the nearer of the two.
        var way = (_target.Object.Position - Object.Position).Flat();
        if (Environment.Enemy is not { IsAlive: true } || Environment.DistanceToEnemy > way.Length())
        {
            Environment.Enemy = _target;
        }

        if (way != Vector3.Zero)
        {
            ForwardVector = way.Normalized();
        }

        var facing = Rotations.Facing(IsStriking ? Environment.DirectionToEnemy : ForwardVector);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, facing, Maths.Clamp01(RotationSpeed * GameTime.Delta));
    }

    private sealed record FightServices(
        Controller Controller, Team Team, BattleSoundPlayer Sounds, EffectPlayer Effects,
        PopupTextSpawner Popups, CameraNoise Shake, UiFollowTarget Marker, RewardHolder Rewards);
}
