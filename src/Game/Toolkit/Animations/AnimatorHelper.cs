namespace Core;

/// <summary>Announces an animator's changes of state as values of <typeparamref name="T"/>.</summary>
public abstract class AnimatorHelper<T> : Component, IAnimationStateReader
    where T : struct
{
    public event Action<T>? StateEntered;

    public event Action<T>? StateExited;

    /// <summary>The state entered last.</summary>
    protected T AnimatorState { get; private set; }

    public virtual void EnteredState(int stateHash)
    {
        AnimatorState = StateFor(stateHash);
        StateEntered?.Invoke(AnimatorState);
    }

    public virtual void ExitedState(int stateHash) => StateExited?.Invoke(StateFor(stateHash));

    protected abstract T StateFor(int stateHash);
}
