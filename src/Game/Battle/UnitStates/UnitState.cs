using Core;
using Core.StateMachine;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs.Skeleton;

namespace Project.GamePlay.Fighting.States;

/// <summary>A state of a unit. Leaving it cancels whatever loop it runs.</summary>
public abstract class UnitState(IPushable pushable, UnitStateMachine stateMachine, SkeletonConfig skeletonConfig)
    : IState
{
    private CancellationTokenSource? _token;

    // All edges into a state share one guard, as the graph is built anew for every spawn.
    private Func<bool>? _guard;

    public List<Transition> Transitions { get; set; } = [];

    protected IPushable Pushable => pushable;

    protected UnitStateMachine StateMachine => stateMachine;

    protected RigAnimation Animation => skeletonConfig.Animation;

    protected AnimationConfig Clips => skeletonConfig.AnimationConfig;

    public virtual void OnStateEnter()
    {
    }

    public virtual void OnStateExit() => TaskUtil.CancelToken(ref _token);

    public abstract bool CanEnter();

    public void AddTransition(IState to, Func<bool> condition) => Transitions.Add(new Transition(to, condition));

    /// <summary>Adds an edge to each state; the first of them that can be entered wins.</summary>
    public void LeadTo(params ReadOnlySpan<UnitState> states)
    {
        Transitions.Capacity = Transitions.Count + states.Length;
        foreach (var state in states)
        {
            AddTransition(state, state._guard ??= state.CanEnter);
        }
    }

    /// <summary>The token for the state's loop.</summary>
    protected CancellationToken RefreshToken() => TaskUtil.RefreshToken(ref _token);
}
