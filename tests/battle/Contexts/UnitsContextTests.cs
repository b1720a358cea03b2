/*
 * Checks whom a units context selects once the current target dies. The test adds three stub
 * targets, selects one, then kills two in turn by setting their health to 0, while a listener
 * records each unit the context announces. The recorded order and the unit still selected at the
 * end show the choice.
 */
using Game.Battle;

namespace Tests.Battle;

public sealed class UnitsContextTests : IDisposable
{
    private readonly TestRun _run = new();

    public UnitsContextTests() => SmallDesign.Install();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_next_target_is_the_first_living_enemy_and_never_a_hazard()
    {
        using var context = new UnitsContext();
        // Subscribes before the first selection, so that the target set by hand is recorded too.
        using var announced = new Announcements(context.SelectedUnit);
        var (first, second, hazard) = (new Target(1), new Target(1), new Target(0));
        Array.ForEach([first, second, hazard], context.AddUnit);

        context.SetEnemy(first);
        first.UnitModel.Health.Value = 0;
        second.UnitModel.Health.Value = 0;

        // The second's death announces nobody: the hazard still has its 10 health, but with
        // priority 0 it is passed over, and the dead second stays selected.
        Assert.Equal([first, second], announced.Units);
        Assert.Same(second, context.CurrentUnit);
        var stranger = Assert.Throws<InvalidOperationException>(() => context.SetEnemy(new Target(1)));
        Assert.Equal($"Try select unit that not in context '{UnitStatic.HeroId}'", stranger.Message);
    }

    private sealed class Announcements : ModelListener
    {
        public Announcements(Event<IDamageableUnit> selected) => Subscribe(selected, Units.Add);

        public List<IDamageableUnit> Units { get; } = [];
    }

    private sealed class Target : IDamageableUnit
    {
        public Target(int priority)
        {
            Priority = priority;
            UnitModel = new Unit(
                Statics.Get<UnitStatic>(UnitStatic.HeroId), Talents.Empty, EquipmentBag.Empty, CharacteristicCoefficients.Default);
            UnitModel.SetMaxHealthPoints(10);
            UnitModel.Health.Value = 10;
        }

        public int Priority { get; }

        public bool IsClickable => true;

        public Unit UnitModel { get; }

        public void LoadController(Controller controller) { }
    }
}
