namespace Core.Bootstrap.States;

/// <summary>A boot state, which may have something to undo when it is left.</summary>
public interface IExitableState
{
    void Exit()
    {
    }
}
