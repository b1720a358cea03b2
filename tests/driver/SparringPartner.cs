/*
 * Puts an enemy in the scene whose state machine runs on the Input property instead of on
 * decisions of its own. The constructor builds the view first, since the environment and the
 * machine draw on it, and then attaches this component to the view's object. OnFrame passes Input
 * to the machine, while ApplyDamage writes the kind of impact into it for the next update.
 */
using Core.Command;
using Game.Battle;
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.Battle.VFX;
using Game.StateMachine;
using Game.View;
using Platform.Physics;

namespace Tests.Driver;

/// <summary>An enemy without a will of its own: it runs the real state machine on whatever input a test gives it.</summary>
public sealed class SparringPartner : Component, IEnemyUnit, IDamageableUnit
{
    private readonly UnitStateMachine _machine;
    private Controller? _controller;

    public SparringPartner(Unit model, Team team, float radius)
    {
        Team = team;
        View = Resources.Create<UnitView>(model.Static.PrefabPath);
        View.Init(model, null, manualAnimate: false, isMonster: true);
        Environment = new UnitEnvironment(this);
        _machine = new UnitStateMachine(Environment, View.Animator);
        _machine.Init(this, BattleSoundPlayer.Silent, new AttackTrailPlayer(), new EffectPlayer());
        View.Object.Add(new Body(radius, 3, mass: 1000));
        View.Object.Add(new InFrame(radius));
        View.Object.Add(this);
    }

    /// <summary>Fed to the machine in every frame, but for the impact, which lasts one.</summary>
    public UnitInput Input { get; set; }

    public List<HitEvent> Hits { get; } = [];

    public BaseState State => (BaseState)_machine.CurrentState;

    public UnitEnvironment Environment { get; }

    public Team Team { get; }

    public UnitView View { get; }

    public Unit UnitModel => View.Model;

    /// <summary>
    /// Follows from the health alone, so Die has only to set that to zero.
    /// </summary>
    public bool IsAlive => UnitModel.Health.Value > 0;

    public bool IsClickable => IsAlive;

    public int Priority => 1;

    public bool InBlock { get; set; }

    public bool CanRotate { get; set; } = true;

    public bool LastHitInSeriesCauseImpact { get; set; }

    public Event<bool> OnSeriesReset { get; } = new();

    public void LoadController(Controller controller) => _controller = controller;

    /// <summary>
    /// Hits keeps every blow, but Input holds one impact: of two blows between updates, the machine
    /// sees only the later.
    /// </summary>
    public void ApplyDamage(HitEvent hitEvent)
    {
        Hits.Add(hitEvent);
        Input = Input with
        {
            HitImpactType = hitEvent.TypeOfHit switch
            {
                HitEvent.HitType.Default => HitImpactType.Default,
                HitEvent.HitType.ComboHit => HitImpactType.ComboImpact,
                _ => HitImpactType.Strong,
            },
        };
        // Until a controller is loaded, a hit is recorded and felt but sends no damage command.
        _controller?.Execute(nameof(DamageCommand), UnitModel, hitEvent);
    }

    public void Die() => UnitModel.Health.Value = 0;

    public void Win() => Environment.Win = true;

    public void Heal(int amount) { }

    public void StartCombo(string cameraPath) { }

    public void StopCombo() { }

    public void StartMovement() { }

    protected override void OnFrame()
    {
        _machine.UpdateState(Input);
        // Cleared after the update, since clearing it before would hide the impact from the
        // machine.
        Input = Input with { HitImpactType = HitImpactType.None };
    }
}
