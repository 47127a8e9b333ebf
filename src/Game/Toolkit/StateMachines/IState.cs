namespace Core.StateMachine;

/// <summary>A state of a <see cref="StateMachine"/>, with the transitions that lead out of it.</summary>
public interface IState
{
    /// <summary>In the order in which they are tried.</summary>
    List<Transition> Transitions { get; set; }

    bool CanEnter();

    void OnStateEnter();

    /// <summary>May be called again on a state that has already been left.</summary>
    void OnStateExit();

    void AddTransition(IState to, Func<bool> condition);
}
