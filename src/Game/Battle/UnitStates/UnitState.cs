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

    public List<Transition> Transitions { get; set; } = [];

    /// <summary>Shared by all edges into the state, which spares every spawn a delegate for each edge.</summary>
    internal Func<bool> Guard => field ??= CanEnter;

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

    /// <summary>The token for the state's loop.</summary>
    protected CancellationToken RefreshToken() => TaskUtil.RefreshToken(ref _token);
}
