namespace Core;

/// <summary>Hears which states the animator on its object enters and leaves.</summary>
public interface IAnimationStateReader
{
    void EnteredState(int stateHash);

    void ExitedState(int stateHash);
}
