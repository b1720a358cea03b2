/*
 * Carries a roadside monster from idling to his burst of coins. Init arms the watch circle;
 * whoever enters it becomes _moveTarget, and OnFrame runs the enemy towards it until StopMovement
 * clears it for the duel. The hero's side then calls GetHit for a blow he survives, or
 * PlayDeathAnimation and PlayDeathCoinsAnimation for the last one. Once IsAlive is false it stays
 * so, and chase and watch no longer react.
 */
using Game.Audio;
using Game.Battle;
using Game.Battle.Items;
using Game.Exploration.Triggers;
using Game.Service;
using Game.View;
using Platform.Physics;
using static Game.View.UnitView;

namespace Game.Exploration;

/// <summary>A monster by the road. It runs at the hero who comes near, takes a few hits and bursts into coins.</summary>
public sealed class ExplorationEnemy : ExplorationUnit
{
    public const string CoinPath = "Exploration/Coin";

    private const float Speed = 5;
    private const float WatchRadius = 8;
    private const float BodyHeight = 3;
    private const float BarEmptyingDelay = 0.1f;

    // Within the hero's reach, so that a duel always begins before the run ends.
    private const float TargetOffset = 2.6f;

    private readonly PlayerCheckTrigger _trigger = new(new Circle(WatchRadius));
    private readonly Body _collider;
    private readonly CoinBurst _burst;
    private readonly RendererBarView _healthBar;
    private readonly ResourcePool<ExplorationItem> _coinsPool = new(null, CoinPath);
    private SceneObject? _characterToObserve;
    private SceneObject? _moveTarget;

    public ExplorationEnemy(UnitView view, float bodyRadius, CoinBurst burst)
        : base(view, SoundType.MonsterHitImpact, SoundType.MonsterDeath)
    {
        _burst = burst;
        // The bar is required here, so that the duel's methods can use it without checking.
        _healthBar = view.HealthBar ?? throw new ArgumentException($"{view} has no health bar", nameof(view));
        _collider = view.Object.Add(new Body(bodyRadius, BodyHeight));
        // As a child of the figure, the watch circle travels with him.
        view.Object.AddChild(_trigger.Object);
        view.Object.Add(this);
    }

    /// <summary>
    /// Lowered by GetHit alone. PlayerCharacter copies it when the duel starts and does not call
    /// GetHit for the fatal blow, so an enemy with 2 takes one GetHit and dies with 1 left here.
    /// </summary>
    public int HitsNeeded { get; set; } = 2;

    public bool IsAlive { get; private set; } = true;

    public int CoinsPerDeathCount => _burst.Count;

    public void Init(int animationProfile, SceneObject characterToObserve)
    {
        _characterToObserve = characterToObserve;
        UnitView.InitAnimationProfile(animationProfile);
        UnitView.SetAnimationState(AnimationState.Idle);
        _trigger.Init(OnCharacterInTrigger);
    }

    /// <summary>Ends the chase for good: he stands where he is for his duel.</summary>
    public void StopMovement()
    {
        // A dead enemy is left alone, since Idle would replace his death animation. For a living
        // one, clearing the target ends the chase and switching off the trigger keeps a new entry
        // from starting it again.
        if (IsAlive)
        {
            (_moveTarget, _trigger.IsActive, _collider.IsPinned) = (null, false, true);
            FaceCharacter();
            UnitView.SetAnimationState(AnimationState.Idle);
        }
    }

    public void GetHit()
    {
        PlayImpactSound();
        UnitView.SetAnimationState(AnimationState.TakingDamage);
        // Tested before the division below, because 1f / 0 would give infinity instead of an
        // exception.
        if (HitsNeeded == 0)
        {
            throw new InvalidOperationException("Zero hits needed!");
        }

        // Uses the count from before this hit: with 2 needed the bar goes to 0.5, with 1 to 0.
        _healthBar.SetHp(1 - 1f / HitsNeeded);
        HitsNeeded--;
    }

    public void PlayDeathAnimation()
    {
        // Both change at once, before the routine's first wait. The hero's swing loop checks
        // IsAlive and ends on it.
        IsAlive = _collider.IsSolid = false;
        Run(Die());
    }

    public void PlayDeathCoinsAnimation(Vector3 playerPosition) => Run(ScatterCoins(playerPosition));

    protected override void OnFrame()
    {
        if (!IsAlive || _moveTarget is null)
        {
            return;
        }

        FaceCharacter();
        var way = _moveTarget.Position - Object.Position;
        // He halts within this distance but keeps his target, so he runs again if the hero draws
        // away.
        var isChasing = way.Length() > TargetOffset;
        UnitView.SetAnimationState(isChasing ? AnimationState.Chasing : AnimationState.Idle);
        if (isChasing)
        {
            UnitView.Animator.SetFloat(UnitParameters.RunY, 1);
            // Scaled by the frame's time to keep the pace even: at 0.02 seconds a frame, a step is
            // 5 * 0.02 = 0.1.
            Object.Position += way.Normalized() * (Speed * GameTime.Delta);
        }
    }

    private void OnCharacterInTrigger(SceneObject player)
    {
        if (IsAlive)
        {
            _healthBar.Object.Active = true;
            _moveTarget = player;
        }
    }

    private void FaceCharacter()
    {
        // Does nothing until Init has named someone to observe.
        if (_characterToObserve is not null)
        {
            Object.LookAt(_characterToObserve.Position);
        }
    }

    private Routine Die()
    {
        const float emptyBarSeconds = 1;
        PlayDeathSound();
        UnitView.SetAnimationState(AnimationState.Death);
        // The bar empties 0.1 seconds after the death begins and disappears one second later.
        yield return Wait.Seconds(BarEmptyingDelay);
        _healthBar.SetHp(0);
        yield return Wait.Seconds(emptyBarSeconds);
        _healthBar.Object.Active = false;
    }

    private Routine ScatterCoins(Vector3 playerPosition)
    {
        // Taken once, so that all coins fly from the same spot even if the figure moves meanwhile.
        var centre = Object.Position;
        var rate = _burst.Count / _burst.TimeToSpawn;
        var budget = 0f;
        for (var count = 0; count < _burst.Count; count++, budget--)
        {
            // Each frame earns a share of coins and each coin costs 1, with the remainder carried
            // over. The default 25 coins in 0.3 seconds make about 83 a second: at 0.02 seconds a
            // frame the budget grows by 1.67, giving one coin first and two on the next frame.
            // Slow frames thus release several coins together instead of stretching the burst.
            while (budget < 1)
            {
                budget += rate * GameTime.Delta;
                yield return Wait.Frame;
            }

            var coin = _coinsPool.Pull();
            coin.Object.Position = Route.WithinWalls(_burst.PickPoint(centre, playerPosition));
            coin.TossFrom(centre);
        }
    }
}
