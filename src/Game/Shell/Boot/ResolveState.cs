namespace Core.Bootstrap.States;

/// <summary>Starts the platform services, and injects the states that were made before there was a scope.</summary>
public sealed class ResolveState(GameStateMachine stateMachine, ProjectContextInstaller installer) : IState
{
    private readonly Type[] _forceInjectTypes = [typeof(LoadState)];

    public void Enter()
    {
        installer.ResolveAll();
        foreach (var type in _forceInjectTypes)
        {
            installer.Resolver.Inject(stateMachine.GetState(type));
        }

        stateMachine.Enter<LoadState>();
    }
}
