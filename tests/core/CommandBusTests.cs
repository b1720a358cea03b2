/*
 * Runs commands by name through a Controller and checks argument matching, error logging and how
 * long a waiting command stays alive. The constructor puts a string list into the ModelContext,
 * hands that context to the bus and binds three nested commands. Greet writes to the list, Outer
 * runs Greet twice from inside itself, and Slow waits when told to. The tests then read the list,
 * the log or the returned task to see what ran.
 */
namespace Tests.Core;

public sealed class CommandBusTests : CoreTest
{
    private readonly Controller _bus = new();
    private readonly ModelContext _context = new();
    private readonly List<string> _done = [];

    public CommandBusTests()
    {
        _context.AddModel(_done);
        _bus.SetContext(_context);
        _bus.Bind<Greet>();
        _bus.Bind<Outer>();
        _bus.Bind<Slow>();
    }

    [Theory]
    [InlineData(nameof(Outer), "wrong args count", 1)]
    [InlineData(nameof(Slow), "wrong args count")]
    [InlineData(nameof(Slow), "wrong arg1 expected Boolean but found Int32", 1)]
    [InlineData(nameof(Greet), "wrong arg2 expected Int32 but found UInt32", "Ann", 1u)]
    [InlineData(nameof(Greet), "wrong arg1 expected String but found Boolean", true, true)]
    [InlineData(nameof(Greet), "wrong arg1 expected String but found null", null, 1)]
    public void Wrong_arguments_are_logged_and_run_nothing(string command, string error, params object?[] arguments)
    {
        // The call returns normally for a bad argument, so the log is where the error shows. With
        // two wrong arguments (true, true) the message names arg1, and 1u is refused for an Int32
        // although its value would fit.
        _bus.Execute(command, arguments);

        Run.ExpectError(error);
        Assert.Empty(_done);
    }

    [Fact]
    public void An_unbound_name_is_logged_and_fails_at_the_caller()
    {
        AssertFails("Executing not bind command Gret", () => _bus.Execute("Gret"));
        Assert.Equal("Executing Gret", Run.Lines[^1]);
    }

    [Fact]
    public void A_failing_command_does_not_stop_the_one_that_ran_it()
    {
        _bus.Execute(nameof(Outer));

        Run.ExpectError("wrong args count");
        Assert.Equal(["Ann 2"], _done);
    }

    [Fact]
    public void A_task_lasts_exactly_as_long_as_its_command_waits()
    {
        // With false, Slow never calls Wait, so the first step already reports the end.
        Assert.False(_bus.ExecuteAsync(nameof(Slow), false).MoveNext());

        var task = _bus.ExecuteAsync(nameof(Slow), true);
        Assert.True(task.MoveNext());
        Assert.True(task.MoveNext());

        // Finish reaches the waiting command through the context, where its Execute has registered
        // it.
        _context.Get<Slow>().Finish();
        Assert.False(task.MoveNext());
    }

    [Fact]
    public void A_model_is_registered_once_and_only_under_the_type_named()
    {
        Assert.Throws<ArgumentException>(() => _context.AddModel(new List<string>()));
        Assert.Same(_done, _context.Get<List<string>>());
        Assert.False(_context.TryGet<IList<string>>(out _));
    }

    private sealed class Greet : BaseCommand<string, int>
    {
        protected override void Execute(string name, int times) => Get<List<string>>().Add($"{name} {times}");
    }

    private sealed class Outer : VoidCommand
    {
        protected override void Execute()
        {
            ExecuteCommand(nameof(Greet));
            ExecuteCommand(nameof(Greet), "Ann", 2);
        }
    }

    private sealed class Slow : BaseCommand<bool>
    {
        public void Finish() => Complete();

        protected override void Execute(bool waits)
        {
            // One test runs Slow twice on one context, so this must accept a type that is already
            // registered; AddModel throws for that.
            SetModel(this);
            if (waits)
            {
                Wait();
            }
        }
    }
}
