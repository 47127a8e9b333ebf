/*
 * Keeps a list of waiters for each loop phase. Park appends to it, and Tick walks the list of its
 * phase, counts the waiters down, resumes or cancels those that are done and closes the gaps they
 * leave. The stacks of spare task sources live here too, one for each state machine type.
 */
using System.Runtime.InteropServices;

namespace Musterfield.Engine.Tasks;

/// <summary>Holds the waiting tasks and routines, and resumes them in the order in which they began to wait.</summary>
internal sealed class Scheduler(Clock clock, ILog log)
{
    // Thirty frames of 1/60 s must add up to half a second, whichever way the floats were rounded.
    private const double Tolerance = 1e-5;

    /// <summary>
    /// Indexed by the number of the phase, so a phase numbered above 2 would need another list.
    /// </summary>
    private readonly List<Waiter>[] _waiting = [[], [], []];
    private readonly Dictionary<Type, Stack<TaskSource>> _spareTasks = [];

    public void Park(in Wait wait, IContinuation continuation) => _waiting[(int)wait.Phase].Add(new Waiter
    {
        Continuation = continuation,
        Token = wait.Token,
        Condition = wait.Condition,
        Kind = wait.Kind,
        Remaining = wait.Amount,
        FirstFrame = wait.Phase == LoopPhase.PhysicsStep ? clock.Frame : clock.Frame + 1,
    });

    public void Tick(LoopPhase phase)
    {
        var waiting = _waiting[(int)phase];
        // Fixed before the loop: a continuation that parks again in this phase lands behind count
        // and is first looked at in the next tick.
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (!TryFinish(ref CollectionsMarshal.AsSpan(waiting)[i]))
            {
                if (kept != i)
                {
                    waiting[kept] = waiting[i];
                }

                kept++;
            }
        }

        // With count 3, one waiter done and one newly parked, kept is 2: index 2 is removed and
        // the new waiter moves down into it.
        waiting.RemoveRange(kept, count - kept);
    }

    /// <summary>The finished tasks of one async method, kept so that a fight does not feed the collector.</summary>
    public Stack<TaskSource> SpareTasks(Type stateMachine) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_spareTasks, stateMachine, out _) ??= new();

    private bool TryFinish(ref Waiter waiter)
    {
        if (waiter.Token.IsCancellationRequested)
        {
            waiter.Continuation.Cancel();
            return true;
        }

        if (clock.Frame < waiter.FirstFrame)
        {
            return false;
        }

        // Frames(3) begun in frame 10 is first counted in frame 11 and, with one tick a frame,
        // resumes in frame 13.
        waiter.Remaining -= waiter.Kind switch
        {
            WaitKind.ScaledTime => clock.DeltaTime,
            WaitKind.UnscaledTime => clock.UnscaledDeltaTime,
            _ => 1,
        };
        return waiter.Remaining <= Tolerance && TryResume(waiter.Continuation, waiter.Condition);
    }

    private bool TryResume(IContinuation continuation, Func<bool>? condition)
    {
        try
        {
            // A false condition keeps the waiter; Remaining only falls further, so the next tick
            // tests the condition again.
            if (condition?.Invoke() == false)
            {
                return false;
            }
        }
        catch (Exception error)
        {
            log.Error(error);
            continuation.Cancel();
            return true;
        }

        continuation.Resume();
        return true;
    }

    private struct Waiter
    {
        public IContinuation Continuation;
        public CancellationToken Token;
        public Func<bool>? Condition;
        public double Remaining;
        public long FirstFrame;
        public WaitKind Kind;
    }
}
