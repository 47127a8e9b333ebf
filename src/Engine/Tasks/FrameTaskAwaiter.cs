namespace Musterfield.Engine.Tasks;

/// <summary>Lets one <see cref="FrameTask"/> await another.</summary>
public readonly struct FrameTaskAwaiter<T>(FrameTask task) : IFrameAwaiter
{
    // A cancelled task never counts as completed: its awaiter parks, and is cancelled in turn.
    public bool IsCompleted => task.Status is FrameTaskStatus.Succeeded or FrameTaskStatus.Failed;

    public T GetResult() => (T)task.Source?.TakeResult()!;

    public void Park(IContinuation continuation) => task.Source!.Park(continuation);
}
