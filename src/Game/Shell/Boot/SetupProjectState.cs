/*
 * Sets a portrait display with a target of 60 frames per second, then moves straight on to the
 * publisher SDK's state.
 */
namespace Core.Bootstrap.States;

/// <summary>Sets the display up.</summary>
public sealed class SetupProjectState(IGameStateMachine stateMachine) : IState
{
    private const int TargetFrameRate = 60;

    public void Enter()
    {
        var display = Runtime.Current.Display;
        display.TargetFrameRate = TargetFrameRate;
        display.VerticalSyncCount = 0;
        display.Orientation = ScreenOrientation.Portrait;
        stateMachine.Enter<PelmoraInitializationState>();
    }
}
