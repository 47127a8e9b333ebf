/*
 * Holds the boot states and moves between them by type. The order lives in the states themselves:
 * display set-up, publisher SDK, asset warm-up, registration, resolving, loading, then the
 * fade-out. A state usually calls Enter from inside its own work, so these calls can nest.
 */
using Core.Bootstrap.States;
using Core.UI;

namespace Core.Bootstrap;

/// <summary>The boot states, one of each. Each enters the next when its own work is done.</summary>
public sealed class GameStateMachine : IGameStateMachine
{
    private readonly Dictionary<Type, IExitableState> _states;
    private IExitableState? _activeState;

    public GameStateMachine(
        ProjectContextInstaller installer,
        Bootstrapper bootstrapper,
        IAssetBootstrapper assetBootstrapper,
        SlicedFilledImage loadingProgress,
        IReadOnlyList<CanvasGroup> canvasGroups,
        LoadingSettings loadingSettings)
    {
        IExitableState[] states =
        [
            new SetupProjectState(this),
            new PelmoraInitializationState(this),
            new WarmUpState(this, assetBootstrapper),
            new RegisterState(this, installer, assetBootstrapper),
            new ResolveState(this, installer),
            new LoadState(this, loadingSettings, loadingProgress),
            new GameRunnerState(loadingSettings, canvasGroups, bootstrapper),
        ];
        // Each state is found by its concrete type, so a second instance of the same class would
        // throw here.
        _states = states.ToDictionary(state => state.GetType());
    }

    public void Enter<TState>()
        where TState : States.IState => AbortOnFailure(() => ChangeState<TState>().Enter());

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : IPayloadedState<TPayload> => AbortOnFailure(() => ChangeState<TState>().Enter(payload));

    /// <summary>Leaves the active state and makes this one active, without entering it.</summary>
    public TState ChangeState<TState>()
        where TState : IExitableState
    {
        // The old state is left before the new one is looked up and entered, so its event handlers
        // are gone by then. On the first call there is nothing to leave.
        _activeState?.Exit();
        var state = GetState<TState>();
        _activeState = state;
        return state;
    }

    public TState GetState<TState>()
        where TState : IExitableState => (TState)GetState(typeof(TState));

    public IExitableState GetState(Type type) => _states[type];

    /// <summary>
    /// Catches only what is thrown before the step returns. States that run on over several frames
    /// guard their own task with the extension of the same name.
    /// </summary>
    private static void AbortOnFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Runtime.Current.Abort(error);
        }
    }
}
