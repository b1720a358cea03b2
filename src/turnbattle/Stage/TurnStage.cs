/*
 * Creates the battle's figures, runs them to their fighting places and tells the interface where
 * those places lie on screen. Cast must come first, since ViewOf and TakePlace search the views it
 * adds. The hero is cast before the monsters, and TakePlace relies on that order to tell the sides
 * apart.
 */
using Game.Audio;
using Game.Dressing;
using Game.View;
using Platform.Rendering;
using static Game.View.UnitView;

namespace Game.TurnBattle;

/// <summary>The figures of a turn battle and their places: the hero faces one monster while the others wait behind it.</summary>
internal sealed class TurnStage : Component
{
    private const float RunSpeed = 9;
    private const float ChestHeight = 1.9f;

    private static readonly Vector3 HeroPlace = new(0, 0, -3.5f);
    /// <summary>
    /// The first place is the one a monster fights from; the other two are for waiting.
    /// </summary>
    private static readonly Vector3[] MonsterPlaces = [new(0, 0, 2.5f), new(-6.5f, 0, 6), new(-0.5f, 0, 9.5f)];

    private readonly List<UnitView> _views = [];

    public TurnStage() => Object.AddChild(Camera.Object);

    public Camera Camera { get; } =
        new Camera { FieldOfView = 48 }.Aim(new Vector3(9.5f, 10.5f, -17), new Vector3(0, 2.4f, 0.2f));

    public IReadOnlyList<UnitView> Views => _views;

    public static Vector3 ChestOf(UnitView view) => view.Object.Position + Vector3.UnitY * ChestHeight;

    public Vector2 HeroOnScreen() => OnScreen(HeroPlace);

    public Vector2 MonsterOnScreen() => OnScreen(MonsterPlaces[0]);

    /// <summary>
    /// Throws if the unit has no figure, as before Cast.
    /// </summary>
    public UnitView ViewOf(Unit unit) => _views.First(view => view.Model == unit);

    public void Cast(BattleModel battleModel)
    {
        Place(battleModel.PlayerTeam.Units[0], HeroPlace, facing: MonsterPlaces[0]);
        // Zip stops at the shorter list, so at most three monsters get a figure.
        foreach (var (monster, place) in battleModel.EnemyTeam.Units.Zip(MonsterPlaces))
        {
            Place(monster, place, facing: HeroPlace).HealthBar?.Object.Active = true;
        }
    }

    /// <summary>Brings the unit to where its side fights from, facing the other side.</summary>
    public Routine TakePlace(UnitView view) =>
        view == _views[0] ? RunTo(view, HeroPlace, MonsterPlaces[0]) : RunTo(view, MonsterPlaces[0], HeroPlace);

    public static Routine RunTo(UnitView view, Vector3 place, Vector3 facing)
    {
        var figure = view.Object;
        // A figure less than one step away counts as arrived and keeps its position, facing and
        // animation.
        if (Vector3.Distance(figure.Position, place) < RunSpeed * GameTime.Step)
        {
            yield break;
        }

        view.SetAnimationState(AnimationState.Chasing);
        while (Vector3.Distance(figure.Position, place) > 0.01f)
        {
            // The inverse rotation turns the world direction into the figure's own, so the run
            // animation fits a figure that moves one way and faces another. An unrotated figure
            // moving towards negative Z gets run_x 0 and run_y -1.
            var stride = Vector3.Transform((place - figure.Position).Normalized(), Quaternion.Inverse(figure.Rotation));
            view.Animator.SetFloat("run_x", stride.X);
            view.Animator.SetFloat("run_y", stride.Z);
            figure.Position = Maths.MoveTowards(figure.Position, place, RunSpeed * GameTime.Delta);
            figure.LookAt(facing);
            yield return Wait.Frame;
        }

        view.SetAnimationState(AnimationState.Idle);
    }

    /// <summary>
    /// Measured from the fixed place, so a figure's running does not shift the result.
    /// </summary>
    private Vector2 OnScreen(Vector3 place) => Camera.WorldToScreen(place + Vector3.UnitY * ChestHeight).AsVector2();

    private UnitView Place(Unit unit, Vector3 place, Vector3 facing)
    {
        var view = Resources.Create<UnitView>(unit.Static.PrefabPath, Object);
        // A prefab without a CustomizationView is treated as a monster.
        var dressing = view.Object.Get<CustomizationView>();
        dressing?.Init(unit.EquipmentBag, manualAnimate: false);
        view.Init(unit, AudioManager.Instance, manualAnimate: false, isMonster: dressing is null);
        view.Object.Position = place;
        view.Object.LookAt(facing);
        _views.Add(view);
        return view;
    }
}
