namespace Core;

/// <summary>Passes a state's entry and exit on to the reader on the animator's object, if there is one.</summary>
public sealed class AnimatorStateReporter : IAnimatorStateBehaviour
{
    private IAnimationStateReader? _stateReader;

    public void OnStateEnter(Animator animator, AnimatorState state, int layerIndex) =>
        FindReader(animator)?.EnteredState(state.Id);

    public void OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        FindReader(animator)?.ExitedState(state.Id);

    private IAnimationStateReader? FindReader(Animator animator) =>
        _stateReader ??= animator.GetComponent<IAnimationStateReader>();
}
