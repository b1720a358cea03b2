/*
 * Turns the battle model and the current wave into fighters and hazards on the arena, and records
 * them for the rest of the fight. Enemies go into the enemy list, the combat context and the units
 * context; a hazard joins a context only if it implements the matching interface. InitPlayerView
 * and ArrangeCharacters handle the hero, who is registered in neither context here. A new wave
 * needs ClearEnemies first, then ArrangeCharacters, then SpawnArenaObjects.
 */
using Game.Audio;
using Game.Battle.ArenaObjects;
using Game.Battle.Enemies;
using Game.Dressing;
using Game.Service;
using Game.StateMachine;
using Game.View;

namespace Game.Battle;

/// <summary>Puts the hero, each wave's enemies and the hazards on the arena.</summary>
public sealed class SceneView
{
    private readonly SceneContext _sceneContext;
    private readonly Controller _controller;
    private readonly BattleModel _battleModel;
    private readonly CombatListener _combatListener;
    private readonly RewardHolder _rewardHolder;
    private readonly PrettyRandom _random = new();
    /// <summary>
    /// SpawnCharacters only appends to this list and ClearEnemies alone empties it, so arranging a
    /// second wave without clearing would mix both.
    /// </summary>
    private readonly List<BossExperimental> _enemies = [];

    public SceneView(
        SceneContext sceneContext, CombatContext combatContext, UnitsContext unitsContext,
        ModelContext models, Controller controller)
    {
        (_sceneContext, CombatContext, UnitsContext, _controller) = (sceneContext, combatContext, unitsContext, controller);
        _battleModel = models.Get<BattleModel>();
        _combatListener = models.Get<CombatListener>();
        _rewardHolder = models.Get<RewardHolder>();
        // Done in the constructor because every enemy spawned later is handed this same creator.
        sceneContext.ItemsCreator.Init(_combatListener);
    }

    public CombatContext CombatContext { get; }

    public UnitsContext UnitsContext { get; }

    /// <summary>The enemies on the arena, dead or alive. Between two waves they are still those of the earlier one.</summary>
    public IReadOnlyList<BossExperimental> Enemies => _enemies;

    public void InitPlayerView()
    {
        var scene = _sceneContext;
        var (hero, unit) = (scene.PlayerCharacterExperimental, _battleModel.PlayerTeam.Units[0]);
        InitView(hero.View, unit);
        hero.Init(
            _controller, unit, _battleModel.PlayerTeam, scene.SoundPlayer, scene.EffectPlayer, scene.PopupTextSpawner,
            scene.CameraNoiseComponent, scene.UiFollowTarget, _rewardHolder);
    }

    public void ArrangeCharacters()
    {
        Place(_sceneContext.PlayerCharacterExperimental, _sceneContext.PlayerCharactersPosition[0]);
        SpawnCharacters(_combatListener.CurrentWave.Units, _sceneContext.EnemyPositions);
    }

    public void SpawnArenaObjects()
    {
        foreach (var pair in _combatListener.CurrentWave.ArenaObjects)
        {
            // A copy made for this pair, so that taking points out leaves the context's own
            // collection alone.
            List<SceneObject> freePoints = [.. _sceneContext.ArenaObjectPoints.GetPointsByType(pair.ArenaObjectType)];
            if (freePoints.Count < pair.Amount)
            {
                throw new InvalidOperationException($"Amount of {pair.ArenaObjectType} is bigger than spawn points amount");
            }

            // Draws without replacement. With three points and an amount of two, the first index
            // lies in 0 to 2 and the second in 0 to 1. The check above guarantees that a point is
            // left at each draw, and an amount of zero spawns nothing.
            for (var i = 0; i < pair.Amount; i++)
            {
                // The value that breaks a series of equal draws can lie outside the range asked for.
                var index = Math.Clamp(_random.Range(0, freePoints.Count - 1), 0, freePoints.Count - 1);
                SpawnArenaObject(pair.ArenaObjectType, freePoints[index]);
                freePoints.RemoveAt(index);
            }
        }
    }

    public void ClearEnemies()
    {
        // The current unit is let go while the enemies still exist. The combat context is not
        // touched here; SpawnCharacters empties it for the next wave.
        UnitsContext.ClearCurrentUnit();
        _enemies.ForEach(enemy => enemy.Object.Destroy());
        _enemies.Clear();
    }

    /// <summary>A knight is dressed from his bag; whatever cannot be dressed is a monster.</summary>
    private static void InitView(UnitView view, Unit unit)
    {
        // Null when the view's object carries no such component, and that alone decides isMonster
        // below; the unit's own data is not consulted.
        var dressing = view.Object.Get<CustomizationView>();
        dressing?.Init(unit.EquipmentBag, manualAnimate: false);
        view.Init(unit, AudioManager.Instance, manualAnimate: false, isMonster: dressing is null);
    }

    private static void Place(SceneObject fighter, SceneObject point) =>
        (fighter.Position, fighter.Rotation) = (point.Position, point.Rotation);

    private void SpawnCharacters(Unit[] units, SceneObject[] charactersPositions)
    {
        // Zip stops at the shorter sequence, so without this check the surplus units would
        // silently never appear. Spare points are simply left empty.
        if (units.Length > charactersPositions.Length)
        {
            throw new InvalidOperationException($"There are too few start points for a wave of {units.Length}");
        }

        // Removes the former wave's units and hazards alike, which is why hazards are spawned
        // after the enemies.
        CombatContext.ClearUnits();
        foreach (var (unit, point) in units.Zip(charactersPositions))
        {
            var enemy = SpawnEnemy(unit, point);
            _enemies.Add(enemy);
            CombatContext.AddUnit(unit, enemy);
            UnitsContext.AddUnit(enemy);
        }
    }

    private BossExperimental SpawnEnemy(Unit unit, SceneObject point)
    {
        var scene = _sceneContext;
        var view = Resources.Create<UnitView>(unit.Static.PrefabPath, parent: null);
        InitView(view, unit);
        view.StartPoint = point;
        Place(view, point);
        // The fighter is added to the object its view already lives on, so destroying enemy.Object
        // in ClearEnemies removes both.
        var enemy = view.Object.Add(new BossExperimental());
        enemy.Init(
            _controller, unit, view, scene.CameraNoiseComponent, scene.SoundPlayer, scene.EffectPlayer, scene.PopupTextSpawner,
            scene.ItemsCreator);
        return enemy;
    }

    private void SpawnArenaObject(ArenaObjectType type, SceneObject point)
    {
        var scene = _sceneContext;
        var config = ArenaObjectsConfig.Load();
        var hazard = Resources.Create<ArenaObjectBase>(ArenaObjectPaths.GetPathByType(type), point);
        hazard.Init(config, scene.SoundPlayer, scene.EffectPlayer, scene.PopupTextSpawner, scene.MainCamera);
        // The two tests are independent: a hazard may pass both, one or neither, and one that
        // passes neither is still placed but known to no context.
        if (hazard is IDamageableUnit target)
        {
            target.LoadController(_controller);
            UnitsContext.AddUnit(target);
        }

        if (hazard is IUnit unit)
        {
            CombatContext.AddUnit(unit.View.Model, unit);
        }
    }
}
