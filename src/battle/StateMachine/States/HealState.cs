/*
 * Entry starts the buff clip, whose event calls the subscribed PlayBuffReaction to do the healing.
 * IsFinished causes no transition here; it only closes the window in which that event still heals,
 * and the return to idle comes from MonoStateMachine's animation fallback.
 */
using Game.Audio;
using Game.Battle;
using Game.Battle.Effects;
using Game.View;

namespace Game.StateMachine;

/// <summary>Restores a share of the starting health at the clip's event, unless a strong blow comes first.</summary>
public sealed class HealState : BaseState
{
    private const float MaxBuffTime = 3;

    private readonly BattleSoundPlayer _soundPlayer;
    private readonly EffectPlayer _effectPlayer;
    private readonly float _healPercent = Statics.GetSingle<BattleSkillParameters>().HealPercent;

    public HealState(IUnit unit, BattleSoundPlayer soundPlayer, EffectPlayer effectPlayer) : base(unit)
    {
        _soundPlayer = soundPlayer;
        _effectPlayer = effectPlayer;
        Subscribe(View.OnBuffEvent, _ => PlayBuffReaction());
    }

    protected override void OnEnter(UnitInput input) => View.PlayProfileBuffAnimation();

    protected override void OnUpdate(UnitInput input)
    {
        var clip = View.Animator.Current;
        IsFinished |= clip.HasTag(UnitTags.Buff) && (clip.NormalizedTime > ClipEnd || Time > MaxBuffTime);
    }

    private void PlayBuffReaction()
    {
        // Exit also sets IsFinished, so an event that arrives after a strong blow has interrupted
        // the heal restores nothing.
        if (IsFinished)
        {
            return;
        }

        _soundPlayer.PlaySound(SoundType.Heal);
        var position = Unit.Object.Position;
        _effectPlayer.PlayParticle(EffectNames.Heal, position, position + Environment.DirectionToEnemy);
        // A HealPercent of 0.25 with a starting health of 200 restores 50.
        Unit.Heal(MathUtil.RoundToInt(_healPercent * View.Model.Health.StartValue));
    }
}
