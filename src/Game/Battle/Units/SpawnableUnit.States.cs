using Core.StateMachine;
using Project.GamePlay.Fighting;
using Project.GamePlay.Fighting.States;

namespace Project.Fighting.Units;

// The behaviour graph, which is built anew for every life.
public abstract partial class SpawnableUnit
{
    // A parked unit has none, so that nothing can step the states of its previous life.
    private UnitStateMachine? _stateMachine;

    protected UnitStateMachine StateMachine => _stateMachine!;

    /// <summary>Adds an edge that is open whenever its target can be entered.</summary>
    protected static void AddTransition(IState from, IState to) =>
        from.AddTransition(to, to is UnitState state ? state.Guard : to.CanEnter);

    /// <summary>Builds the unit's states and returns the one it starts in.</summary>
    protected abstract IState InitializeStateMachine();

    /// <summary>Joins the two states that differ by kind with the four shared ones; returns the idle one.</summary>
    protected IState SetupTransitions(AttackingState attacking, DyingState dying)
    {
        var idle = new IdleState(
            _entityContainer.GetOpponentRegistry(Faction),
            _levelOutcomeService,
            _runtimeRegistry.FightingStageService,
            this,
            StateMachine,
            SkeletonConfig);
        var celebrating = new CelebratingState(this, _levelOutcomeService, this, StateMachine, SkeletonConfig);
        var chasing = new ChasingState(
            this, StatsConfig, parts.Rigidbody, FlippingConfig, this, StateMachine, SkeletonConfig);
        var flying = new FlyingState(this, this, parts.Rigidbody, UnitProfile, StateMachine, SkeletonConfig);

        AddTransitions(idle, [attacking, celebrating, dying, chasing]);
        AddTransitions(chasing, [idle, attacking, flying, celebrating, dying]);
        AddTransitions(attacking, [idle, celebrating, chasing, flying, dying]);
        AddTransitions(flying, [idle, chasing, attacking, celebrating, dying]);
        return idle;
    }

    protected WeaponAttackingState CreateWeaponAttackingState() =>
        new(this, StatsConfig, FlippingConfig, this, StateMachine, SkeletonConfig, this);

    protected DyingState CreateDyingState() =>
        new(this, UnitProfile, ParticlePoolSystem, this, StateMachine, SkeletonConfig);

    protected void CreateStateMachine()
    {
        CleanStateMachine();
        _stateMachine = new UnitStateMachine();
        _stateMachine.Initialize(InitializeStateMachine());
    }

    protected void CleanStateMachine()
    {
        _stateMachine?.Clear();
        _stateMachine = null;
    }

    /// <summary>Of the targets that can be entered, the first wins.</summary>
    private static void AddTransitions(IState from, params ReadOnlySpan<IState> targets)
    {
        from.Transitions.Capacity = from.Transitions.Count + targets.Length;
        foreach (var to in targets)
        {
            AddTransition(from, to);
        }
    }
}
