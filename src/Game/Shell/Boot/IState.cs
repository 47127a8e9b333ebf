namespace Core.Bootstrap.States;

/// <summary>A boot state that needs nothing to be entered.</summary>
public interface IState : IExitableState
{
    void Enter();
}
