/*
 * Ends the boot sequence: each splash group fades from opaque to clear before the next one starts.
 */
namespace Core.Bootstrap.States;

/// <summary>Fades the splash out, group by group, and removes the boot object.</summary>
public sealed class GameRunnerState(
    LoadingSettings settings, IReadOnlyList<CanvasGroup> canvasGroups, Bootstrapper bootstrapper) : IState
{
    public void Enter() => FadeOut().AbortOnFailure();

    private async FrameTask FadeOut()
    {
        foreach (var group in canvasGroups)
        {
            await FrameTaskExtensions.Lerp(
                value => group.Alpha = 1 - value,
                settings.FadeTime,
                settings.FadeCurve,
                loopPhase: LoopPhase.PhysicsStep);
        }

        // The boot object was kept across scene loads, so it stays until it is destroyed here,
        // after the last fade.
        bootstrapper.SceneObject.Destroy();
    }
}
