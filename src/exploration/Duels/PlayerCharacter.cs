/*
 * Conducts the duel with an enemy who enters the hero's reach. OnEnemyInTrigger holds both in
 * place and starts the swing loop, whose hits OnEnemyHit blocks. A click on the attack button
 * starts a strike; its hit event reaches PlayEnemyImpact, which ends the enemy's phase and runs
 * HitSequence, leading back to the swings, or DeathSequence, which sets the hero free.
 * _isEnemyAttack is true while swings are blocked and a strike may start; _isPlayerAttack lasts
 * from the click to the end of the sequence.
 */
using Game.Audio;
using Game.Battle.Items;
using Game.Battle.VFX;
using Game.Exploration.Triggers;
using Game.View;
using Platform.Physics;
using static Game.View.UnitView;

namespace Game.Exploration;

/// <summary>The hero's side of a duel: he blocks every swing by himself, and strikes when the player says so.</summary>
public sealed class PlayerCharacter : ExplorationUnit, IItemCollector
{
    public const float BodyRadius = 0.85f;

    private const float BodyHeight = 3.2f;
    private const float Reach = 2.5f;
    private const float DelayBetweenAttacks = 2.5f;
    private const float TurnSeconds = 0.1f;
    private const float RecoverySeconds = 0.65f;
    private const float BurstDelay = 0.15f;
    private const float ReleaseDelay = 0.55f;
    private const int EnemySwing = 2;
    private const int BlowCount = 7;
    private const int BlockSkillId = 26;
    private const int HitSkillId = 54;
    private const int DeathSkillId = 106;

    private readonly CharacterMove _characterMove;
    private readonly EnemyCheckTrigger _triggerEnter = new(new Circle(Reach));
    private readonly Body _rigidbody;
    private readonly ButtonAttackWindow _attackButtonWindow;
    private readonly CameraShaker _cameraShaker;
    private readonly DuelCamera _duelCamera;
    /// <summary>
    /// Made at the first strike and kept, as its path depends on the figure's profile.
    /// </summary>
    private AttackTrailsView? _trails;
    private ExplorationEnemy? _enemy;
    private RunningTask? _swingLoop;
    /// <summary>
    /// The hero's own count, lowered at the click, while the enemy's is lowered at the impact. With
    /// 2 needed, the first click leaves 1 and leads to HitSequence, the second leaves 0 and leads
    /// to DeathSequence.
    /// </summary>
    private int _hitsNeeded;
    private bool _isEnemyAttack;
    private bool _isPlayerAttack;

    public PlayerCharacter(
        UnitView view, CharacterMove characterMove, ButtonAttackWindow attackWindow, CameraShaker cameraShaker,
        DuelCamera duelCamera)
        : base(view, SoundType.HumanHitImpact, SoundType.HumanDeath)
    {
        (_characterMove, _attackButtonWindow, _cameraShaker, _duelCamera) =
            (characterMove, attackWindow, cameraShaker, duelCamera);
        _rigidbody = view.Object.Add(new Body(BodyRadius, BodyHeight));
        view.Object.AddChild(_triggerEnter.Object);
        view.Object.Add(this);
    }

    public event Action? CoinCollected;

    public bool IsInDuel => _enemy is not null;

    /// <summary>
    /// Raises the event for whatever item is collected, without looking at it.
    /// </summary>
    public void ItemCollected(ItemCollectedEvent item) => CoinCollected?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        _triggerEnter.Init(OnEnemyInTrigger);
        _attackButtonWindow.AttackButton.SetOnClick(OnAttackButtonClick);
        Subscribe(UnitView.OnHitEvent, PlayEnemyImpact);
    }

    private void OnEnemyInTrigger(SceneObject entered)
    {
        // Anything that is not a living enemy passes through without a duel.
        if (entered.Get<ExplorationEnemy>() is not { IsAlive: true } enemy)
        {
            return;
        }

        (_rigidbody.IsPinned, _characterMove.CanControl) = (true, false);
        TweenCore.LookRotateTo(Object, entered, TurnSeconds);
        _duelCamera.Frame(Object, entered);
        (_enemy, _hitsNeeded) = (enemy, enemy.HitsNeeded);
        _attackButtonWindow.SetButtonActive(true);
        // Ends his chase and switches off his own watch, so that he does not push on towards the
        // hero during the duel.
        enemy.StopMovement();
        // Subscribed once for the whole duel; OnEnemyHit itself sorts out the hits that come
        // outside the enemy's phase.
        Subscribe(enemy.UnitView.OnHitEvent, OnEnemyHit);
        StartEnemyPhase(enemy);

        // The whole zone goes, so that an enemy who arrives meanwhile enters it anew when it comes back.
        _triggerEnter.Object.Active = false;
    }

    private void StartEnemyPhase(ExplorationEnemy enemy)
    {
        _isEnemyAttack = true;
        // The old loop may still be in its 2.5 second wait, as the hero recovers in 0.65. Waking
        // to find _isEnemyAttack true again, it would swing alongside the new one.
        _swingLoop?.Stop();
        _swingLoop = Run(SwingLoop(enemy));
    }

    private Routine SwingLoop(ExplorationEnemy enemy)
    {
        // Checked only between swings, so a swing already begun plays on after the phase has
        // ended.
        while (_isEnemyAttack && enemy.IsAlive)
        {
            enemy.UnitView.SetAnimationState(AnimationState.Hit);
            enemy.UnitView.PlayProfileHitAnimation(EnemySwing);
            yield return Wait.Seconds(DelayBetweenAttacks);
        }
    }

    private void OnEnemyHit(UnitView enemyView)
    {
        // A swing may land just after the hero's blow has ended the phase; blocking it then would
        // break into his animation.
        if (_isEnemyAttack)
        {
            PlayBlockSound();
            _cameraShaker.PlayShake(amplitude: 2, time: 0.2f);
            PlayClash(BlockSkillId, enemyView.Object);
            UnitView.SetAnimationState(AnimationState.Block);
        }
    }

    private void OnAttackButtonClick()
    {
        // Refuses a click while a strike is under way, outside the enemy's phase, or once the last
        // blow has been started. Without the first check, quick clicks would use up several hits
        // on one strike.
        if (_isPlayerAttack || !_isEnemyAttack || _hitsNeeded <= 0)
        {
            return;
        }

        _isPlayerAttack = true;
        UnitView.SetAnimationState(AnimationState.Hit);
        UnitView.PlayProfileHitAnimation(Chance.Range(1, BlowCount + 1));
        _trails ??= Resources.Create<AttackTrailsView>(TrailPaths.GetPathByProfile(UnitView.Profile), Object);
        // Counted at the click, so the button is gone as soon as the last blow starts, before it
        // lands.
        if (--_hitsNeeded <= 0)
        {
            _attackButtonWindow.SetButtonActive(false);
        }
    }

    private void PlayEnemyImpact(UnitView view)
    {
        // Hit events of the hero's figure outside a duel have no enemy to strike and are ignored.
        if (_enemy is { } enemy)
        {
            PlayHitSound();
            _trails?.PlayTrail(1);
            _cameraShaker.PlayShake(amplitude: 3, time: 0.5f);
            // Cleared before the sequence starts, so that no block or new click cuts into it.
            _isEnemyAttack = false;
            // The count was already lowered by the click: 0 means that this blow is the fatal one.
            Run(_hitsNeeded <= 0 ? DeathSequence(enemy) : HitSequence(enemy));
        }
    }

    private Routine HitSequence(ExplorationEnemy enemy)
    {
        enemy.GetHit();
        PlayClash(HitSkillId, enemy.Object);
        yield return Wait.Seconds(RecoverySeconds);
        // Released only after the recovery, together with the new enemy phase, as a click needs
        // both flags to be right.
        _isPlayerAttack = false;
        StartEnemyPhase(enemy);
        UnitView.SetAnimationState(AnimationState.Idle);
    }

    private Routine DeathSequence(ExplorationEnemy enemy)
    {
        // Stopped outright instead of being left to notice the death after its wait.
        _swingLoop?.Stop();
        PlayMagicSound();
        // Makes IsAlive false well before the reach trigger returns below, so the fallen enemy
        // cannot start another duel.
        enemy.PlayDeathAnimation();
        // Starts 0.6 of the way to the enemy, so 1.5 from the hero when they stand 2.5 apart, and
        // aims at the enemy.
        PlayParticle(DeathSkillId, Vector3.Lerp(Object.Position, enemy.Object.Position, 0.6f), enemy.Object.Position);
        yield return Wait.Seconds(BurstDelay);
        enemy.PlayDeathCoinsAnimation(Object.Position);
        // The hero is free 0.15 + 0.55 = 0.7 seconds after the blow, while the enemy's own routine
        // still has his health bar to hide.
        yield return Wait.Seconds(ReleaseDelay);

        (_enemy, _isPlayerAttack) = (null, false);
        UnitView.SetAnimationState(AnimationState.Idle);
        (_rigidbody.IsPinned, _characterMove.CanControl) = (false, true);
        // Comes after _enemy is cleared and the flags are reset, since an enemy waiting within
        // reach may enter at once and set them for his own duel.
        _triggerEnter.Object.Active = true;
        _duelCamera.Release();
    }

    /// <summary>Plays an effect where the weapons meet: at chest height, a quarter of the way to the enemy.</summary>
    private void PlayClash(int skillId, SceneObject enemy)
    {
        // The height is replaced, not blended: the effect sits at Y 1.5 whatever the heights of
        // the two figures.
        var point = Vector3.Lerp(Object.Position, enemy.Position, 0.25f) with { Y = 1.5f };
        PlayParticle(skillId, point, point);
    }

    private void PlayParticle(int skillId, Vector3 position, Vector3 target) =>
        EffectPlayer?.PlayParticle(Statics.Get<AttackSkillStatic>(skillId), position, target);
}
