/*
 * Burns, pauses and turns by a quarter, over and over, while it counts the blows it takes. Init
 * stores the services and starts the loop of the base class, which runs Cycle as long as IsActive
 * holds. LoadController must be called before the first blow, because ApplyDamage sends its damage
 * through the controller. The blow that brings the counter to zero calls OnDeath, which stops the
 * loop and starts the collapse.
 */
using Core.Command;
using Game.Audio;
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.StateMachine;
using Game.UI;
using Game.View;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Battle.ArenaObjects;

/// <summary>A dragon's head on a pillar that breathes fire into each quarter in turn, until a few blows break it.</summary>
public sealed partial class Firethrower : ArenaObjectBase, IUnit, IDamageableUnit
{
    private const float AttackDuration = 0.5f;
    private const float PauseAfterAttack = 0.5f;
    private const float RotationAngle = 90;
    private const float RotationTime = 1;
    private const float FlameStart = 1;
    private const float FlameLength = 4.6f;
    private const float FlameWidth = 1.9f;

    private readonly RendererBarView _healthBar = new(height: 3.5f);
    private Controller? _controller;
    private FightServices? _services;
    private int _hitsToKill;
    /// <summary>
    /// Falls from _hitsToKill to zero, one for each blow; zero means broken.
    /// </summary>
    private int _hitsCounter;

    /// <summary>
    /// The offset is the middle of the box: 1 + 4.6 / 2 = 3.3, so the fire covers 1 to 5.6 ahead of
    /// the pillar. The warning is made from the same box and keeps to the same area.
    /// </summary>
    public Firethrower() : base(new Box(FlameWidth, FlameLength) { Offset = new Vector2(0, FlameStart + FlameLength / 2) })
    {
        View = Object.Add(new UnitView());
        Environment = new UnitEnvironment(this);
        Object.Add(new Body(radius: 0.95f, height: 3) { IsPinned = true });
        Object.Add(new InFrame(reach: 1, top: 3.5f));
        // The flames hang on the head and turn with it; the wreckage hangs on the root and stays
        // put when the head falls.
        _head.AddChild(_fireParticles.Object);
        Object.AddChildren(HazardModels.Pillar(), _head, _wreckage, _healthBar);
    }

    public UnitView View { get; }

    public Unit UnitModel => View.Model;

    public UnitEnvironment Environment { get; }

    /// <summary>Only the hero's blows break it, as only he is on a side.</summary>
    public Team Team => IUnit.Unassigned;

    public Event<bool> OnSeriesReset { get; } = new();

    public int Priority => 0;

    public bool IsClickable => IsActive;

    public bool IsAlive => UnitModel.Health.Value > 0;

    public bool InBlock { get; set; }

    public bool CanRotate { get; set; }

    private FightServices Services => _services ?? throw new InvalidOperationException($"{this} has not been given its fight");

    public override void Init(
        ArenaObjectsConfig config, BattleSoundPlayer soundPlayer, EffectPlayer effectPlayer, PopupTextSpawner textSpawner,
        Camera cameraToLook)
    {
        _services = new FightServices(soundPlayer, effectPlayer, textSpawner, cameraToLook);
        _hitsToKill = _hitsCounter = config.HitsToKill;
        StartLoop(config.FirethrowerDamagePercent, cameraToLook);
        var design = Statics.Get<UnitStatic>(UnitStatic.FirethrowerId);
        var unit = new Unit(design, Talents.Empty, EquipmentBag.Empty, CharacteristicCoefficients.Default);
        View.Init(unit, AudioManager.Instance, manualAnimate: false, isMonster: true);
    }

    public void LoadController(Controller controller) => _controller = controller;

    /// <summary>Only the number of blows counts, however hard they are.</summary>
    public void ApplyDamage(HitEvent hitEvent)
    {
        Services.Sounds.PlaySound(SoundType.Block);
        // The sound has been played by now, so a broken one still rings when struck but loses
        // nothing more.
        if (_hitsCounter <= 0)
        {
            return;
        }

        // Fetched before the counter changes, so that a missing controller does not use up a blow.
        var controller = _controller ?? throw new InvalidOperationException($"{this} has not been given a controller");
        _hitsCounter--;
        _healthBar.SetHp((float)_hitsCounter / _hitsToKill);
        Services.Popups.SpawnText(Services.Camera.WorldToScreen(Object.Position), "1", PopupColors.Damage);
        Services.Effects.PlayParticle(EffectNames.Metal, _head.Position, _head.Position + _head.Forward);

        // The last blow takes all the health that is left, and the earlier ones a share of what is
        // left at the time. If the full amounts come off, a health of 90 and 3 blows give 30, then
        // 20, then the remaining 40.
        var damage = UnitModel.Health.Value;
        if (_hitsCounter == 0)
        {
            OnDeath();
        }
        else
        {
            damage = MathUtil.RoundToInt((float)damage / _hitsToKill);
        }

        var hit = new HitEvent(damage, hitEvent.TypeOfHit, IsClearDamage: true, IgnoreRandom: true);
        controller.Execute(nameof(DamageCommand), UnitModel, hit);
    }

    public void Heal(int amount) { }

    public void StartCombo(string cameraPath) { }

    public void StopCombo() { }

    public void Win() { }

    /// <summary>
    /// A round takes 0.5 + 0.5 + 1 = 2 seconds, so the fire is back in the same quarter after 8.
    /// </summary>
    protected override Routine Cycle()
    {
        SetBurning(true);
        PlayNearby(HazardSounds.Flame);
        yield return Wait.Seconds(AttackDuration);

        SetBurning(false);
        yield return Wait.Seconds(PauseAfterAttack);

        // The warning leaps ahead to the next quarter and fills while the head comes round.
        Collider.Object.LocalRotation = Quaternion.Normalize(Collider.Object.LocalRotation * Rotations.Yaw(RotationAngle));
        // Started beside the fill and not waited for; both take RotationTime, so the next round
        // burns when the head has come round.
        Run(TurnHead());
        yield return Wait.For(Warning.Fill(RotationTime));
    }

    private void SetBurning(bool isBurning)
    {
        // Switching it on anew in each round is what allows another hit, since the base class
        // switches it off once the hero is hurt.
        Collider.Enabled = isBurning;
        if (isBurning)
        {
            _fireParticles.Play();
        }
        else
        {
            _fireParticles.Stop();
            Warning.Hide();
        }
    }

    private void OnDeath()
    {
        IsActive = false;
        SetBurning(false);
        // The loop is cut off here wherever it stands, so the fire and the warning are put out
        // beforehand. Collapse must start afterwards, or it would be stopped too.
        StopTasks();
        Run(Collapse());
    }

    private sealed record FightServices(BattleSoundPlayer Sounds, EffectPlayer Effects, PopupTextSpawner Popups, Camera Camera);
}
