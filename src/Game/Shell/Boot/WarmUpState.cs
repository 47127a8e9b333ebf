namespace Core.Bootstrap.States;

/// <summary>Loads the settings and the templates of the runtime systems.</summary>
public sealed class WarmUpState(IGameStateMachine stateMachine, IAssetBootstrapper assetBootstrapper) : IState
{
    public void Enter() => WarmUp().AbortOnFailure();

    private async FrameTask WarmUp()
    {
        await assetBootstrapper.Initialize();
        stateMachine.Enter<RegisterState>();
    }
}
