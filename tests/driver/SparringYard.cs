/*
 * Starts a game in an empty scene and sets up the hero with his controls, cameras and one enemy,
 * ready to fight. The constructor chooses the weapons through the save, builds and initialises the
 * hero, then adds the enemy and waits until the attack button can be tapped. AddPartner and Enlist
 * bring in further opponents, which gather in the shared units and combat contexts. Disposing the
 * yard disposes the game.
 */
using Game;
using Game.Battle;
using Game.Battle.Cameras;
using Game.Battle.Effects;
using Game.Dressing;
using Game.StateMachine;
using Game.UI;
using Game.View.Battle;
using Platform.Widgets;
using static Game.View.UnitView;

namespace Tests.Driver;

/// <summary>The hero with his controls and cameras, at the origin, facing partners who do nothing unasked.</summary>
public sealed partial class SparringYard : IDisposable
{
    public const int Orc = 15, OgreWarlord = 31;

    private const int Sword = 1011, Dagger = 1012, Axe = 1013, Greatsword = 1014, Spear = 1015, Staff = 1016, Shield = 1017;

    /// <summary>
    /// Used for the hero and the partners, so that critical hits do not make damage a matter of
    /// chance.
    /// </summary>
    private static readonly CharacteristicCoefficients NoCrits =
        CharacteristicCoefficients.Default with { CritChanceCoefficient = 0 };

    /// <summary>
    /// Both contexts grow with each enlisted opponent and are handed to the hero again every time.
    /// </summary>
    private readonly UnitsContext _units = new();
    private readonly CombatContext _combat = new();
    private readonly Team _opponents = new();

    public SparringYard(AnimationProfile stance = AnimationProfile.OneHandedWithShield, float distance = 3, int enemyId = Orc)
    {
        // The weapons must be known before the start, because the hero's model takes its equipment
        // bag from the running game.
        var (right, left) = WeaponsOf(stance);
        Game = GameDriver.Start(Saves.TutorialSkipped.Holding(right, left), GameDriver.EmptyScene);
        Game.Get<FadeCanvas>().FadeOut();

        var model = new Unit(Statics.Get<UnitStatic>(UnitStatic.HeroId), Talents.Empty, Game.Get<EquipmentBag>(), NoCrits);
        Cameras = new CameraRig();
        var (marker, popups) = (new TargetMarker(Cameras.Camera), new PopupTextSpawner());
        Hero = new PlayerCharacterExperimental(Cameras);
        var screen = new Canvas(
            SortingOrders.Screen, Hero.Controls.Buttons, Hero.Controls.Counters.At(Anchor.TopLeft).Margin(Skin.Margin));
        Scenes.Active.Add(Cameras, Hero, marker, popups, Hero.Controls.Joystick, screen);
        Hero.Object.Get<CustomizationView>()?.Init(model.EquipmentBag, false);
        Hero.View.Init(model, null, manualAnimate: false, isMonster: false);
        Hero.Init(
            Game.Controller, model, new Team(), BattleSoundPlayer.Silent, new EffectPlayer(), popups, Cameras.Noise,
            marker.FollowTarget, Rewards);
        Hero.Controls.Buttons.Open();

        // Stands on the Z axis, 3 units from the origin by default. The hero must exist by now,
        // because the partner faces him and is enlisted with him.
        Enemy = AddPartner(Vector3.UnitZ * distance, enemyId);
        Hero.ChangeTarget(Enemy);
        // Makes sure that a test can attack as soon as it has its yard.
        Game.WaitUntil(() => Game.CanTap(BattleNames.Controls.AttackButton));
    }

    /// <summary>A spot of the screen that no widget covers.</summary>
    public static Vector2 OpenScreen => new(200, 400);

    public GameDriver Game { get; }

    public CameraRig Cameras { get; }

    public PlayerCharacterExperimental Hero { get; }

    public SparringPartner Enemy { get; }

    public RewardHolder Rewards { get; } = new();

    public SparringPartner AddPartner(Vector3 position, int unitId = Orc)
    {
        // The health coefficient of 100 lets a partner outlast long series of hits.
        var model = new Unit(
            Statics.Get<UnitStatic>(unitId), Talents.Empty, EquipmentBag.Empty, NoCrits with { HealthCoefficient = 100 });
        var partner = new SparringPartner(model, _opponents, radius: unitId == OgreWarlord ? 1.8f : 0.9f);
        partner.LoadController(Game.Controller);
        partner.Environment.Enemy = Hero;
        // Placed before it turns, since the direction to the hero depends on where it stands.
        partner.Object.Position = position;
        partner.Object.LookAt(Hero.Object.Position.Flat());
        Enlist(partner);
        return partner;
    }

    /// <summary>Makes it one of the hero's opponents.</summary>
    public void Enlist<T>(T opponent) where T : IUnit, IDamageableUnit
    {
        _units.AddUnit(opponent);
        _combat.AddUnit(opponent.UnitModel, opponent);
        Hero.LoadEnemies(_units, _combat);
    }

    /// <summary>Makes the first or the second combo ready and taps its button.</summary>
    public ActiveCombo UseCombo(int number)
    {
        // Any number but 1 means the second combo. The hero must have that combo in his current
        // stance.
        var combo = (number == 1 ? Hero.Model.FirstCombo : Hero.Model.SecondCombo)!;
        // Ends the cooldown before the tap, so the test need not earn the combo with hits.
        combo.CooldownLeft.Value = 0;
        Game.Tap(number == 1 ? BattleNames.Controls.FirstComboButton : BattleNames.Controls.SecondComboButton);
        return combo;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// A weapon for both hands appears under the same id in each. Stances not listed, the default
    /// one among them, get sword and shield.
    /// </summary>
    private static (int Right, int Left) WeaponsOf(AnimationProfile stance) => stance switch
    {
        AnimationProfile.TwoHanded => (Axe, Axe),
        AnimationProfile.TwoHandedSword => (Greatsword, Greatsword),
        AnimationProfile.Duals => (Sword, Dagger),
        AnimationProfile.Pike => (Spear, Spear),
        AnimationProfile.Staff => (Staff, Staff),
        _ => (Sword, Shield),
    };
}
