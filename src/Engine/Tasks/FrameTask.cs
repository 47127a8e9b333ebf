using System.Runtime.CompilerServices;

namespace Musterfield.Engine.Tasks;

/// <summary>
/// An async method on the frame loop. It runs to its first wait inside the call; await it or
/// <see cref="Forget"/> it, once.
/// </summary>
/// <remarks>
/// Cancellation throws nothing. A task whose wait is cancelled is simply never resumed, and nor is a task that awaits
/// it, so not even their <c>finally</c> blocks run.
/// </remarks>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public readonly struct FrameTask
{
    private readonly TaskSource? _source;
    private readonly int _version;

    internal FrameTask(TaskSource source)
    {
        _source = source;
        _version = source.Version;
    }

    public static FrameTask Completed => default;

    /// <summary>May be polled until the task is awaited or forgotten.</summary>
    public FrameTaskStatus Status => Source?.Status ?? FrameTaskStatus.Succeeded;

    public bool IsFinished => Status != FrameTaskStatus.Running;

    internal TaskSource? Source => _source?.Version == _version ? _source : null;

    /// <summary>Lets the task run on unobserved; a failure goes to the log.</summary>
    public void Forget() => Source?.Forget();

    public FrameTaskAwaiter<object?> GetAwaiter() => new(this);
}

/// <summary>A <see cref="FrameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public readonly struct FrameTask<T>(FrameTask task)
{
    public FrameTaskAwaiter<T> GetAwaiter() => new(task);
}
