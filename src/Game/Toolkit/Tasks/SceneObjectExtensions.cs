namespace Core;

/// <summary>Runs an action later, on a routine that ends when the component's object is deactivated.</summary>
public static class SceneObjectExtensions
{
    /// <returns>The routine, or null when the component is disabled.</returns>
    public static Routine? InvokeWithDelay(this Component self, float delay, Action action) =>
        self.StartRoutine(self.InvokeWithDelayCor(delay, action));

    /// <returns>The routine, or null when the component is disabled.</returns>
    public static Routine? InvokeWithFrameDelay(this Component self, Action action) =>
        self.StartRoutine(self.InvokeWithFrameDelayCor(action));

    public static IEnumerator<Wait> InvokeWithDelayCor(this Component self, float delay, Action method)
    {
        yield return Wait.Seconds(delay);
        method();
    }

    public static IEnumerator<Wait> InvokeWithFrameDelayCor(this Component self, Action action)
    {
        yield return Wait.NextFrame();
        action();
    }
}
