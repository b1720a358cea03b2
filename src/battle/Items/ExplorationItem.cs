using Game.Service;
using Game.View;
using Platform.Physics;

namespace Game.Battle.Items;

/// <summary>A pickup. It only shows a reward that is already earned: touching it counts it on the hero's display.</summary>
public sealed partial class ExplorationItem : ViewBehaviour
{
    private const float Reach = 0.6f;

    private readonly ItemCollectedEvent _content;
    private readonly Trigger _trigger;

    // Each has a speed of its own, so that a heap arrives as a stream.
    private readonly float _moveSpeed = Chance.Range(10f, 24f);
    private SceneObject? _player;
    private SceneObject? _targetToMove;
    private bool _isFading;
    private bool _wasSubscribed;

    internal ExplorationItem(ItemCollectedEvent content, PickupLook look)
    {
        _content = content;
        _trigger = Object.Add(new Trigger(new Circle(Reach)));
        _trigger.Entered += OnContact;
        _look = look;
        _itemSprite = look.CreatePicture();
        _shadowSprite = look.CreateShadow();
        Object.Name = content.Type.ToString();
        Object.AddChildren(_itemSprite, _shadowSprite);
    }

    /// <summary>How many have been picked up since <see cref="Init"/>.</summary>
    public static int Counter => PerRun<Tally>.Value.Collected;

    /// <summary>How many coins the exploration level can give.</summary>
    public static int TotalCoinsCounter
    {
        get => PerRun<Tally>.Value.Total;
        set => PerRun<Tally>.Value.Total = value;
    }

    public Action? ReturnToPool { get; private set; }

    public static void Init() => PerRun<Tally>.Value.Collected = TotalCoinsCounter = 0;

    /// <summary>Makes it appear where it has been put, to fly to the player once the wave is over.</summary>
    public void ShowItem(CombatListener combatListener, SceneObject player)
    {
        // A reused one must not go on with its last flight.
        (_player, _targetToMove) = (player, null);
        (_isFading, _trigger.Enabled) = (false, true);
        if (!_wasSubscribed)
        {
            Subscribe(combatListener.State, TryFlyToPlayer);
            _wasSubscribed = true;
        }

        Run(PlayShowAnimation(combatListener));
    }

    public void TryFlyToPlayer(WaveState waveState)
    {
        if (waveState == WaveState.Finished)
        {
            _targetToMove = _player;
        }
    }

    /// <summary>Starts the pick-up animation, unless it has been picked up already.</summary>
    public void Fade()
    {
        if (!_isFading)
        {
            (_isFading, _trigger.Enabled) = (true, false);
            PerRun<Tally>.Value.Collected++;
            StopTasks();
            Run(PlayPickUpAnimation());
        }
    }

    protected override void OnFrame()
    {
        if (_isFading || !_trigger.Enabled)
        {
            return;
        }

        Hover();
        if (_targetToMove != null)
        {
            Object.Position = Maths.MoveTowards(Object.Position, _targetToMove.Position, _moveSpeed * GameTime.Delta);
        }
    }

    private void OnContact(Body body)
    {
        if (body.Object.Get<IItemCollector>() is { } collector)
        {
            Fade();
            collector.ItemCollected(_content);
        }
    }

    /// <summary>Hands out pickups that know their way back.</summary>
    public sealed class Pool<T>(Template template) : ResourcePool<T>(null, template) where T : Component
    {
        protected override void OnCreated(T instance) =>
            instance.Object.Get<ExplorationItem>()?.ReturnToPool = () => Return(instance);
    }

    private sealed class Tally : PerRunHolder
    {
        public int Collected;
        public int Total;
    }
}
