/*
 * Connects the compiler's async methods to reusable task sources. Start rents a source, keeps a
 * handle to it in Task and has the source run the state machine. An await that cannot go on at
 * once parks that source on the awaiter, and the method's end finishes it with a result or an
 * error. The generic builder wraps the plain one and differs only in its typed result.
 */
using System.Runtime.CompilerServices;

namespace Musterfield.Engine.Tasks;

/// <summary>The compiler's side of <c>async FrameTask</c>.</summary>
public struct FrameTaskBuilder
{
    public FrameTask Task { get; private set; }

    public static FrameTaskBuilder Create() => default;

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        // This builder is a field of the machine, so the task must be set before the machine is copied.
        var source = StateMachineSource<TMachine>.Rent();
        Task = new FrameTask(source);
        // A method that never has to wait is already finished when this returns; its outcome then
        // stays in the source until the task is awaited or forgotten.
        source.Run(machine);
    }

    public readonly void SetResult() => Task.Source!.Finish(FrameTaskStatus.Succeeded, null);

    public readonly void SetException(Exception error) => Task.Source!.Finish(FrameTaskStatus.Failed, error);

    /// <summary>
    /// The machine goes unused because the source already holds it, and resuming the source moves
    /// it on.
    /// </summary>
    public readonly void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter => awaiter.Park(Task.Source!);

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter => awaiter.Park(Task.Source!);

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }
}

/// <summary>The compiler's side of <c>async FrameTask&lt;T&gt;</c>.</summary>
public struct FrameTaskBuilder<T>
{
    private FrameTaskBuilder _builder;

    public readonly FrameTask<T> Task => new(_builder.Task);

    public static FrameTaskBuilder<T> Create() => default;

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => _builder.Start(ref machine);

    /// <summary>
    /// The result travels as an object, boxed if T is a value type, and FrameTaskAwaiter casts it
    /// back.
    /// </summary>
    public readonly void SetResult(T result) => _builder.Task.Source!.Finish(FrameTaskStatus.Succeeded, result);

    public readonly void SetException(Exception error) => _builder.SetException(error);

    public readonly void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter => _builder.AwaitOnCompleted(ref awaiter, ref machine);

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter => _builder.AwaitOnCompleted(ref awaiter, ref machine);

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }
}
