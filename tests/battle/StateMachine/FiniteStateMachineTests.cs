/*
 * Runs three logging steps through the state machine and compares the exact order of enters and
 * exits.
 */
using Core.Battle.StateMachine;

namespace Tests.Battle;

public sealed class FiniteStateMachineTests
{
    [Fact]
    public void Only_the_first_transition_that_holds_out_of_the_current_state_is_taken()
    {
        var log = new List<string>();
        var (a, b, c) = (new Step("a", log), new Step("b", log), new Step("c", log));
        var machine = new FiniteSateMachine<int, string>("world");
        // This one always holds but starts from b, so it must neither fire from a nor follow on in
        // the update that enters b.
        machine.AddTransition(b, c, (_, _, _) => true);
        machine.AddTransition(a, c, (_, input, _) => input > 9);
        // With input 5 the rule above fails, and this one and the next both hold. The earlier one
        // must win, which makes the order of adding the priority.
        machine.AddTransition(a, b, (_, input, _) => input > 0);
        machine.AddTransition(a, c, (_, input, _) => input > 0);
        machine.Start(a);

        machine.UpdateTransitions(0);
        machine.UpdateTransitions(5);

        Assert.Equal(["enter a 0", "exit a", "enter b 5"], log);
    }

    private sealed class Step(string name, List<string> log) : IState<int, string>
    {
        public bool IsFinished => false;

        public bool CanBeForceExited => true;

        public void SetContext(string environment) { }

        public void Enter(int input) => log.Add($"enter {name} {input}");

        public void Exit() => log.Add($"exit {name}");

        public void Update(int input) { }
    }
}
