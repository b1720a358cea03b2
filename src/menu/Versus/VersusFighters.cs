using Game.Dressing;
using Game.View;
using Platform.Rendering;

namespace Game.BoxBattlePreview;

/// <summary>The preview's own copies of the two knights, in a layer of their own with the camera that shows them.</summary>
internal sealed class VersusFighters : Component
{
    public const float ScaleSeconds = 0.1f;

    private const string LayerName = "Versus";
    private const float PlayerYaw = 156;
    private const float EnemyYaw = 204;

    private static readonly string RivalPath = EnemyKind.Rival.TemplatePath();
    private static readonly Vector3 PlayerPosition = new(-1.95f, 0, 0);
    private static readonly Vector3 EnemyPosition = new(1.95f, 0, 0);

    // Off the right edge along the floor: up or down, a rival would cross the counters and the title or the pedestal,
    // and to the left he would walk through the hero. The next one comes in from further back, so that the two pass
    // each other at the edge of the picture without touching.
    private static readonly Vector3 OffStage = new(4.6f, 0, 0);
    private static readonly Vector3 Behind = new(0, 0, 3);

    private readonly CustomizationView _player;
    private CustomizationView _enemy;
    private CustomizationView? _previousEnemy;

    public VersusFighters()
    {
        Object.Layer = Layers.Named(LayerName);
        _player = Place("Units/Knight", PlayerPosition, PlayerYaw);
        _enemy = Place(RivalPath, EnemyPosition, EnemyYaw);
        Object.AddChild(Camera.Object);
    }

    public Camera Camera { get; } = new Camera { FieldOfView = 20.3f }.Aim(new Vector3(0, 5.4f, -20), new Vector3(0, 3.11f, 0));

    public void DressPlayer(EquipmentBag bag) => _player.Init(bag, manualAnimate: false);

    public void DressEnemy(EquipmentBag bag) => _enemy.Init(bag, manualAnimate: false);

    public void Grow() => ScaleAll(Vector3.One);

    public void Shrink() => ScaleAll(Vector3.Zero);

    /// <summary>The rival leaves the stage while the next one comes in to take his place.</summary>
    public Routine SwapEnemy(float time)
    {
        var leaving = _enemy;
        (_enemy, _previousEnemy) = (_previousEnemy ?? CreateSpare(), leaving);
        _enemy.Object.LocalPosition = EnemyPosition + OffStage + Behind;
        _enemy.Object.Active = true;
        TweenCore.MoveToLocally(leaving.Object, EnemyPosition + OffStage, time);
        TweenCore.MoveToLocally(_enemy.Object, EnemyPosition, time);
        yield return Wait.Seconds(time);
        leaving.Object.Active = false;
    }

    private CustomizationView CreateSpare()
    {
        var spare = Place(RivalPath, EnemyPosition, EnemyYaw);
        spare.Object.Name = $"previous{_enemy.Object.Name}";
        return spare;
    }

    private CustomizationView Place(string path, Vector3 position, float yaw)
    {
        var model = Resources.Create<UnitView>(path, Object).Object;
        (model.LocalPosition, model.LocalRotation) = (position, Rotations.Yaw(yaw));
        return model.Get<CustomizationView>() ?? throw new InvalidOperationException($"{path} cannot be dressed");
    }

    private void ScaleAll(Vector3 scale)
    {
        foreach (var model in new[] { _player, _enemy, _previousEnemy }.OfType<CustomizationView>())
        {
            TweenCore.ScaleTo(model.Object, scale, ScaleSeconds);
        }
    }
}
