using Game.Battle;
using Game.Battle.ArenaObjects;
using Game.Battle.Effects;
using Game.Battle.Enemies;
using Game.Battle.Items;
using Game.Dressing;
using Game.StateMachine;
using Game.UI;
using Game.View;
using Platform.Physics;

namespace Tests.Driver;

/// <summary>The hero, on the centre of an arena, against one real enemy that has not entered the fight yet.</summary>
public sealed class Duel : IDisposable
{
    private const string ConfigPath = "Configs/Duel";
    private const float ArenaRadius = 15;

    private readonly SparringYard _yard = new(distance: 60);

    /// <param name="kind">The name of the enemy's figure and record.</param>
    /// <param name="adjust">Makes the configuration that it fights with out of its kind's.</param>
    /// <param name="distance">How far before the hero it stands.</param>
    public Duel(string kind, Func<BossAbilitiesConfig, BossAbilitiesConfig> adjust, float distance = 8)
    {
        Resources.Register(ConfigPath, () => adjust(ConfigOf(kind)));
        var design = DesignOf(kind);
        var isKnight = design.Id == UnitStatic.OpponentId;
        var noCrits = CharacteristicCoefficients.Default with { CritChanceCoefficient = 0 };
        var model = new Unit(
            design, Talents.Empty, isKnight ? Game.Get<EquipmentBag>() : EquipmentBag.Empty, noCrits, ConfigPath);
        var view = Resources.Create<UnitView>(design.PrefabPath);
        view.Init(model, null, manualAnimate: false, isMonster: !isKnight);
        view.Object.Get<CustomizationView>()?.Init(model.EquipmentBag, false);
        (view.Object.Position, view.Object.Rotation) = (Vector3.UnitZ * distance, Rotations.Yaw(180));

        Enemy = view.Object.Add(new BossExperimental());
        Enemy.Init(
            Game.Controller, model, view, _yard.Cameras.Noise, BattleSoundPlayer.Silent, new EffectPlayer(),
            Scenes.FindAll<PopupTextSpawner>().Single(), Scenes.Active.Add(new ItemsCreator()));
        _yard.Enlist(Enemy);
        _yard.Enemy.Die();
        _yard.Enemy.Object.Active = false;
        Hero.ChangeTarget(Enemy);
        Centre = Scenes.Active.Add(new RingWall(ArenaRadius));
    }

    public GameDriver Game => _yard.Game;

    public PlayerCharacterExperimental Hero => _yard.Hero;

    public BossExperimental Enemy { get; }

    public SceneObject Centre { get; }

    public bool IsHeroHurt => Hero.Model.Health.Value < Hero.Model.StartHealth;

    public static BossAbilitiesConfig ConfigOf(string kind) => BossAbilitiesConfig.Load($"{BossAbilitiesConfig.Folder}/{kind}");

    public static UnitStatic DesignOf(string kind) =>
        Statics.GetAll<UnitStatic>().Single(unit => unit.PrefabPath == $"Units/{kind}");

    public void Begin() => Enemy.LoadData(Hero, Centre);

    /// <inheritdoc cref="SparringYard.AddHazard"/>
    public T AddHazard<T>(ArenaObjectType type, Vector3 position) where T : ArenaObjectBase => _yard.AddHazard<T>(type, position);

    /// <inheritdoc cref="SparringYard.UseCombo"/>
    public void UseCombo(int number) => _yard.UseCombo(number);

    /// <summary>Swipes as a player does; up is toward the enemy.</summary>
    public void Roll(Vector2 direction) => Game.Drag(SparringYard.OpenScreen, SparringYard.OpenScreen + direction * 170, 0.05);

    public void Dispose() => _yard.Dispose();
}
