/*
 * Subscribes to the SDK's completion event on entry and starts the warm-up when it arrives.
 */
namespace Core.Bootstrap.States;

/// <summary>Waits until the publisher's SDK is ready.</summary>
public sealed class PelmoraInitializationState(IGameStateMachine stateMachine) : IState
{
    private readonly IPublisherSdk _sdk = Runtime.Current.Host.Publisher;

    public void Enter() => _sdk.InitializationFinished += OnInitializationFinished;

    /// <summary>
    /// Runs before the warm-up is entered, so a repeated event cannot start it twice.
    /// </summary>
    public void Exit() => _sdk.InitializationFinished -= OnInitializationFinished;

    private void OnInitializationFinished(bool adConsent, bool analyticsConsent) => stateMachine.Enter<WarmUpState>();
}
