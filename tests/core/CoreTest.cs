/*
 * Gives each test a small installed design, a fixed-seed Random, a TestRun and a Timer whose
 * per-second list is turned by hand. Derived tests move time with Tick or PassAfter, which advance
 * the run's clock and then update the members of that list. The Watch overloads record what a
 * field or event sends.
 */
namespace Tests.Core;

/// <summary>A run with the small design data and a per-second list that the test turns by hand.</summary>
public abstract class CoreTest : IDisposable
{
    private readonly SecondsList _seconds = new();

    /// <summary>
    /// Property initialisers run before this body, so Run already exists when the design is
    /// installed and the start time is read.
    /// </summary>
    protected CoreTest()
    {
        Design = SmallDesign.Install();
        Clock = new Timer(TimeUtils.Now, Updates);
    }

    protected TestRun Run { get; } = new();

    protected StaticData Design { get; }

    protected IUpdateManager Updates => _seconds;

    protected Timer Clock { get; }

    protected Random Dice { get; } = new(7, 0);

    protected int Now => Clock.Time.Value;

    public void Dispose() => Run.Dispose();

    protected static List<T> Watch<T>(Field<T> field)
    {
        var heard = new List<T>();
        // Only later changes reach the list; the value held at this moment is not added.
        _ = new FieldListener<T>(field, heard.Add);
        return heard;
    }

    protected static List<T> Watch<T>(Event<T> source)
    {
        var heard = new List<T>();
        _ = new EventListener<T>(source, heard.Add);
        return heard;
    }

    protected static void AssertFails(string message, Action action) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(action).Message);

    protected static int[] Ids(IEnumerable<StaticObject> records) => [.. records.Select(record => record.Id)];

    protected static Equipment NewItem(int id) => new(Statics.Get<EquipmentStatic>(id), isNew: false);

    protected static Unit NewBrute() =>
        new(Statics.Get<UnitStatic>(1), Talents.Empty, EquipmentBag.Empty, CharacteristicCoefficients.Default);

    /// <summary>Plays so many seconds, one pass for each.</summary>
    protected void Tick(int seconds = 1)
    {
        for (var i = 0; i < seconds; i++)
        {
            PassAfter(1);
        }
    }

    /// <summary>Lets time go by without any pass, as in the background, and then runs one.</summary>
    protected void PassAfter(double seconds)
    {
        // Time moves before the updates, so they see the new moment. PassAfter(450) makes one pass
        // with 450 seconds gone, while Tick(450) makes 450 passes.
        Run.Clock.Advance(seconds);
        // The copy lets an updatable stop itself or start another during the pass; changing the
        // list while it is enumerated would throw.
        foreach (var updatable in _seconds.Members.ToArray())
        {
            updatable.OnUpdate();
        }
    }

    private sealed class SecondsList : IUpdateManager
    {
        public List<IUpdatable> Members { get; } = [];

        public void StartUpdateSeconds(IUpdatable updatable)
        {
            // However often an updatable is started, it gets one OnUpdate per pass.
            if (!Members.Contains(updatable))
            {
                Members.Add(updatable);
            }
        }

        public void StopUpdateSeconds(IUpdatable updatable) => Members.Remove(updatable);

        public void StartUpdate(IUpdatable updatable) => throw new NotSupportedException();

        public void StopUpdate(IUpdatable updatable) => throw new NotSupportedException();
    }
}
