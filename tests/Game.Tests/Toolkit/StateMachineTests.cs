/*
 * Pins down the state machine's rules through a list of calls. Each NotingState writes its enters
 * and exits into the list it shares with the test, so a single comparison checks both which
 * callbacks ran and their order.
 */
using Core.StateMachine;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class StateMachineTests
{
    private readonly List<string> _calls = [];
    private readonly StateMachine _machine = new();

    [Fact]
    public void One_step_is_taken_along_the_first_open_transition()
    {
        var (idle, chase, attack) = (State("idle"), State("chase"), State("attack"));
        idle.AddTransition(attack, () => false);
        idle.AddTransition(chase, () => true);
        // Guards are asked in the order they were added. This one throws, so the test fails if the
        // machine looks beyond the first open transition.
        idle.AddTransition(attack, () => throw new InvalidOperationException("A later guard was asked."));
        // Open from the start, yet "enter attack" must not appear: one call takes one step, even
        // when the new state could move on.
        chase.AddTransition(attack, () => true);
        _machine.SetCurrentState(idle);

        _machine.TryChangeState();

        Assert.Equal(["enter idle", "exit idle", "enter chase"], _calls);
    }

    [Fact]
    public void Without_a_transition_only_clearing_exits_a_state_and_it_stays_current()
    {
        // With no state set yet, clearing has nothing to exit and adds no entry.
        _machine.Clear();
        _machine.SetCurrentState(State("idle"));
        // Setting a state directly enters it without exiting the one before, so the list has no
        // "exit idle".
        _machine.SetCurrentState(State("dead"));
        _machine.TryChangeState();
        _machine.Clear();
        // The second "exit dead" comes from here, which shows that Clear leaves the state current.
        _machine.Clear();

        Assert.Equal(["enter idle", "enter dead", "exit dead", "exit dead"], _calls);
    }

    private NotingState State(string name) => new(name, _calls);

    private sealed class NotingState(string name, List<string> calls) : IState
    {
        public List<Transition> Transitions { get; set; } = [];

        public bool CanEnter() => true;

        public void OnStateEnter() => calls.Add($"enter {name}");

        public void OnStateExit() => calls.Add($"exit {name}");

        public void AddTransition(IState to, Func<bool> condition) => Transitions.Add(new Transition(to, condition));
    }
}
