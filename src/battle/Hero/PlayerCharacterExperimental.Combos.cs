/*
 * Runs the hero's two combos, from loading them and charging them to their camera shots. A button
 * press stores which combo is meant and makes a request, which BuildInput passes to the state
 * machine. StartCombo and StopCombo bracket the cutscene, and between them _isInCutscene takes
 * control away through CanAct. Ordinary hits on enemies bring both combos nearer to ready.
 */
using Core.Command;
using Game.Battle.Cameras;

namespace Game.StateMachine;

public sealed partial class PlayerCharacterExperimental
{
    // Hazards outlast the waves, and a blow on one must not count once for every wave so far.
    private readonly HashSet<Unit> _chargingUnits = [];

    private BattleSkillCutscene? _activeCamera;
    private bool _isInCutscene;
    private int _comboIndex;

    public bool IsInCombo => State is ComboState;

    private bool CanAct => _canControl && !_isInCutscene;

    /// <summary>
    /// Follows the last accepted press: 1 gives the first combo, and any other value, the initial 0
    /// included, gives the second.
    /// </summary>
    private ActiveCombo? ChosenCombo => _comboIndex == 1 ? Model.FirstCombo : Model.SecondCombo;

    public void InitCombo(Unit unit)
    {
        var combos = Statics.Get<ProfileWithCombos>((int)View.Profile);
        unit.LoadCombos(
            Statics.Get<ComboStatic>(combos.FirstComboStaticId), Statics.Get<ComboStatic>(combos.SecondComboStaticId));
        Controls.Buttons.FirstCombo.Init(unit.FirstCombo);
        Controls.Buttons.SecondCombo.Init(unit.SecondCombo);
    }

    public void ExecuteUseComboCommand() => Services.Controller.Execute(nameof(UseComboCommand), ChosenCombo);

    public void StartCombo(string cameraPath)
    {
        Services.Marker.TurnGraphics(false);
        _isInCutscene = true;
        // StopCombo leaves the last cutscene object in place, so it is removed here before its
        // successor is made.
        _activeCamera?.Object.Active = false;
        _activeCamera?.Object.Destroy();
        _activeCamera = Resources.Create<BattleSkillCutscene>(cameraPath, Object);
        // With no enemy the hero stands in for one, so the shot still has two subjects.
        _activeCamera.FitTo(
            Object, Environment.Enemy?.Object ?? Object, _cameras.Camera.Object.Position, _cameras.BattleCamera.Hud);
        _activeCamera.StartCutscene(_cameras.Brain, _cameras.NearCamera);
    }

    public void StopCombo()
    {
        // Without a running cutscene the marker and the cameras must stay as they are.
        if (!_isInCutscene)
        {
            return;
        }

        _isInCutscene = false;
        Services.Marker.TurnGraphics(_canControl && IsAlive && !Environment.Win && _target is { IsAlive: true });
        if (_activeCamera is { IsRunning: true })
        {
            // Hands the fight camera the heading of the last shot before the cutscene lets go.
            _cameras.BattleCamera.TakeHeading(Rotations.YawOf(_cameras.Camera.Object.Forward));
            _activeCamera.DeactivateCutscene();
        }
    }

    private void OnClickComboButton(int number)
    {
        // Refused during a combo, because a new _comboIndex would change ChosenCombo under the one
        // being played.
        if (CanAct && !IsInCombo)
        {
            _comboIndex = number;
            _combo.Make();
        }
    }

    private void OnComboHit(int number)
    {
        // With HitsAmount 3, hits 1 and 2 let the lunge run on and hit 3 ends it.
        if (number == ChosenCombo?.Static.HitsAmount)
        {
            _lunge.End();
        }
    }

    private void ChargeCombosFrom(Unit enemy)
    {
        if (_chargingUnits.Add(enemy))
        {
            Subscribe(enemy.OnDamageReceived, UpdateCombosCooldown);
        }
    }

    private void UpdateCombosCooldown(HitEvent hit)
    {
        // Combo hits are left out, so a combo cannot shorten the wait for the next.
        if (hit.TypeOfHit is not (HitEvent.HitType.ComboHit or HitEvent.HitType.ComboHitStrong))
        {
            Model.FirstCombo?.DecreaseCooldown();
            Model.SecondCombo?.DecreaseCooldown();
        }
    }
}
