/*
 * Runs one combo from the input that started it: entry picks the combo, turns both fighters,
 * starts the clip and perhaps the cutscene, and stores the ability factory. Hit events from the
 * view then arrive through the subscription made in the constructor and use that stored combo and
 * factory to play a trail and release a volume. The update only decides when the combo is over,
 * and exit lifts the rotation lock and stops the combo.
 */
using Game.Audio;
using Game.Battle;
using Game.Battle.Abilities;
using Game.Battle.VFX;
using Game.View;

namespace Game.StateMachine;

/// <summary>Plays a combo, with its cutscene when the enemy is near, and releases a hit volume at each of its hits.</summary>
public sealed class ComboState : BaseState
{
    private const float MaxComboDuration = 5;
    private const float TurnTime = 0.2f;

    private readonly BattleSoundPlayer _soundPlayer;
    private readonly AttackTrailPlayer _trailPlayer;
    private Func<IUnit, BaseAbility>? _createAbility;
    private ComboStatic? _combo;

    public ComboState(IUnit unit, BattleSoundPlayer soundPlayer, AttackTrailPlayer trailPlayer) : base(unit)
    {
        _soundPlayer = soundPlayer;
        _trailPlayer = trailPlayer;
        Subscribe(View.OnComboHit, CreateAbility);
    }

    public override bool CanBeForceExited => false;

    protected override void OnEnter(UnitInput input)
    {
        // Any index other than 1 selects the second combo, and a missing combo throws before the
        // unit is locked or animated.
        var combo = input.ComboIndex == 1 ? View.Model.FirstCombo : View.Model.SecondCombo;
        _combo = combo?.Static ?? throw new InvalidOperationException($"{View} has no combo {input.ComboIndex}");
        _createAbility = input.CreateAbility;
        (Unit as IComboUnit)?.ExecuteUseComboCommand();
        View.Animator.SetFloat(UnitParameters.AttackSpeed, 1);
        Unit.CanRotate = false;
        _trailPlayer.LoadTrails(_combo.PathToTrails);
        if (Environment.Enemy is { IsAlive: true } enemy)
        {
            TweenCore.RotateTo(Unit.Object, Rotations.Facing(Environment.DirectionToEnemy), TurnTime);
            TweenCore.RotateTo(enemy.Object, Rotations.Facing(-Environment.DirectionToEnemy), TurnTime);
        }

        View.StartComboAnimation(_combo.ComboAnimationIndex);
        if (IsEnemyInReach())
        {
            Unit.StartCombo(_combo.CameraResourcePath);
        }
    }

    protected override void OnUpdate(UnitInput input)
    {
        // Until the fade into this combo is over, the clip on show may still be the end of the one before.
        var clip = View.Animator.Current;
        var isPlayed = Time > TurnTime && clip.HasTag(UnitTags.Combo) && clip.NormalizedTime > ClipEnd;
        // The idle fallback cannot end this state, because CanBeForceExited is false, so the cap
        // of 5 seconds frees the fighter if the tagged clip never shows.
        IsFinished = isPlayed || Time > MaxComboDuration;
    }

    protected override void OnExit()
    {
        Unit.CanRotate = true;
        Unit.StopCombo();
    }

    private bool IsEnemyInReach()
    {
        // A volume is taken only to read its ActiveDistance and goes straight back; without a
        // factory the comparison with null is false, so no cutscene starts.
        var volume = _createAbility?.Invoke(Unit);
        volume?.ReturnToPool?.Invoke();
        return Environment.Enemy is { IsAlive: true } && Environment.DistanceToEnemy < volume?.ActiveDistance;
    }

    private void CreateAbility(int number)
    {
        if (_createAbility == null || _combo == null || number > _combo.DamageMultipliers.Length)
        {
            return;
        }

        _trailPlayer.PlayTrail(number);
        var isLast = number == _combo.HitsAmount;
        // Hits count from 1, so hit 2 reads the multiplier at index 1; a multiplier of 1.5 on 20
        // damage gives 30.
        var damage = MathUtil.RoundToInt(_combo.DamageMultipliers[number - 1] * View.Model.Damage);

        // A volume goes back to its pool after one step, so each hit takes its own.
        _createAbility(Unit).Activate(new HitEvent(damage, isLast ? HitEvent.HitType.ComboHitStrong : HitEvent.HitType.ComboHit));
        _soundPlayer.PlaySound(SoundType.Hit);
        if (isLast)
        {
            (Environment.Enemy as IEnemyUnit)?.StartMovement();
        }
    }
}
