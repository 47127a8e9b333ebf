namespace Core.StateMachine;

/// <summary>Holds a current state and, when asked, takes the first of its transitions that is open.</summary>
public class StateMachine
{
    private IState? _currentState;

    private IState CurrentState => _currentState ?? throw new InvalidOperationException("No state has been set.");

    /// <summary>Enters the state without leaving the one before it.</summary>
    public void SetCurrentState(IState state)
    {
        _currentState = state;
        state.OnStateEnter();
    }

    /// <returns>The index of the first transition whose condition holds, or -1.</returns>
    public int IsTransitionsCondition() =>
        CurrentState.Transitions.FindIndex(static transition => transition.Condition());

    /// <summary>Takes one step at most.</summary>
    public void TryChangeState()
    {
        var index = IsTransitionsCondition();
        if (index < 0)
        {
            return;
        }

        var transition = CurrentState.Transitions[index];
        CurrentState.OnStateExit();
        SetCurrentState(transition.To);
    }

    /// <summary>Ends the current state's activity without choosing a successor.</summary>
    public void Clear() => _currentState?.OnStateExit();
}
