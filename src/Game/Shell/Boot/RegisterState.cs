namespace Core.Bootstrap.States;

/// <summary>Builds the project scope over the loaded assets.</summary>
public sealed class RegisterState(
    IGameStateMachine stateMachine, ProjectContextInstaller installer, IAssetBootstrapper assetBootstrapper) : IState
{
    public void Enter()
    {
        installer.RegisterAll(assetBootstrapper);
        stateMachine.Enter<ResolveState>();
    }
}
