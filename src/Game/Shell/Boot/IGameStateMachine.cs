using Core.Bootstrap.States;

namespace Core.Bootstrap;

/// <summary>Moves from one boot state to the next. A state that fails ends the game with its error.</summary>
public interface IGameStateMachine
{
    void Enter<TState>()
        where TState : States.IState;

    void Enter<TState, TPayload>(TPayload payload)
        where TState : IPayloadedState<TPayload>;
}
