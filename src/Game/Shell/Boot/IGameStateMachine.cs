using Core.Bootstrap.States;

namespace Core.Bootstrap;

/// <summary>Leaves the current boot state and enters another. A state that fails ends the game with its error.</summary>
public interface IGameStateMachine
{
    void Enter<TState>()
        where TState : States.IState;

    void Enter<TState, TPayload>(TPayload payload)
        where TState : IPayloadedState<TPayload>;
}
