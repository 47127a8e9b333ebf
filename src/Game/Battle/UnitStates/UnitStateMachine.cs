using Core.StateMachine;

namespace Project.GamePlay.Fighting;

/// <summary>Drives one life of one unit.</summary>
public sealed class UnitStateMachine : StateMachine
{
    public void Initialize(IState initialState) => SetCurrentState(initialState);
}
