namespace Musterfield.Engine.Animation;

/// <summary>Steps between states in the frame after a trigger is set. A state's trigger is its id.</summary>
public sealed class Animator(params AnimatorState[] states) : Component, IUpdate
{
    private readonly HashSet<int> _triggers = [];
    private AnimatorState? _current;

    public void SetTrigger(int id) => _triggers.Add(id);

    public void ResetTrigger(int id) => _triggers.Remove(id);

    public void OnUpdate()
    {
        foreach (var state in states)
        {
            if (_triggers.Remove(state.Id))
            {
                _current?.Behaviour?.OnStateExit(this, _current, 0);
                _current = state;
                state.Behaviour?.OnStateEnter(this, state, 0);
                return;
            }
        }
    }
}

/// <summary>A state of an <see cref="Animator"/>: the hash of its name, and what hears of its entry and exit.</summary>
public sealed record AnimatorState(int Id, IAnimatorStateBehaviour? Behaviour = null);

/// <summary>Hears when an animator enters and leaves the state that it is attached to.</summary>
public interface IAnimatorStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state, int layerIndex);

    void OnStateExit(Animator animator, AnimatorState state, int layerIndex);
}
