using Game.Audio;
using Game.Battle;
using Game.Battle.Abilities;
using Game.Battle.VFX;

namespace Game.StateMachine;

/// <summary>Plays a combo, with its cutscene when the enemy is near, and strikes with one volume at each of its hits.</summary>
public sealed class ComboState : BaseState
{
    private const float MaxComboDuration = 5;
    private const string ComboTag = "Combo";
    private const float TurnTime = 0.2f;

    private readonly BattleSoundPlayer _soundPlayer;
    private readonly AttackTrailPlayer _trailPlayer;
    private BaseAbility? _baseAbility;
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
        (Unit as IComboUnit)?.ExecuteUseComboCommand();
        View.Animator.SetFloat("attack_speed", 1);
        Unit.CanRotate = false;
        _combo = (input.ComboIndex == 1 ? View.Model.FirstCombo : View.Model.SecondCombo)!.Static;
        _trailPlayer.LoadTrails(_combo.PathToTrails);
        if (Environment.Enemy is { } enemy)
        {
            TweenCore.LookRotateTo(Unit.Object, enemy.Object, TurnTime, null);
            TweenCore.LookRotateTo(enemy.Object, Unit.Object, TurnTime, null);
        }

        View.StartComboAnimation(_combo.ComboAnimationIndex);
        _baseAbility = input.CreateAbility?.Invoke(Unit);
        if (Environment.DistanceToEnemy < _baseAbility?.ActiveDistance)
        {
            Unit.StartCombo(_combo.CameraResourcePath);
        }
    }

    protected override void OnUpdate(UnitInput input)
    {
        var clip = View.Animator.Current;
        if ((clip.HasTag(ComboTag) && clip.NormalizedTime > ClipEnd) || Time > MaxComboDuration)
        {
            OnExit();
            IsFinished = true;
        }
    }

    protected override void OnExit()
    {
        Unit.CanRotate = true;
        Unit.StopCombo();
    }

    private void CreateAbility(int number)
    {
        if (_baseAbility is not { IsDestroyed: false } || _combo == null || number > _combo.DamageMultipliers.Length)
        {
            return;
        }

        _trailPlayer.PlayTrail(number);
        var isLast = number == _combo.HitsAmount;
        var damage = MathUtil.RoundToInt(_combo.DamageMultipliers[number - 1] * View.Model.Damage);
        _baseAbility.Activate(new HitEvent(damage, isLast ? HitEvent.HitType.ComboHitStrong : HitEvent.HitType.ComboHit));
        _soundPlayer.PlaySound(SoundType.Hit);
        if (isLast)
        {
            (Environment.Enemy as IEnemyUnit)?.StartMovement();
        }
    }
}
