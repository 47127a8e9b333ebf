/*
 * Brings the end of an async method together with whoever takes its outcome. Finish may come
 * before or after Park or Forget, so each stores its part and calls HandOverOutcome, which acts
 * once both are there. Recycling raises the version, which cuts off old handles, and clears the
 * source for another run.
 */
using System.Runtime.ExceptionServices;

namespace Musterfield.Engine.Tasks;

/// <summary>One run of an async method. It is reused once its outcome has been taken.</summary>
internal abstract class TaskSource : IContinuation
{
    private IContinuation? _awaiter;
    private bool _isForgotten;
    private object? _outcome;

    /// <summary>Tells a handle of this run from a handle of an earlier one.</summary>
    public int Version { get; private set; }

    public FrameTaskStatus Status { get; private set; }

    public abstract void Resume();

    public void Cancel() => Finish(FrameTaskStatus.Cancelled, null);

    public void Finish(FrameTaskStatus status, object? resultOrError)
    {
        Status = status;
        _outcome = resultOrError;
        HandOverOutcome();
    }

    public void Park(IContinuation awaiter)
    {
        _awaiter = awaiter;
        HandOverOutcome();
    }

    public void Forget()
    {
        _isForgotten = true;
        HandOverOutcome();
    }

    public object? TakeResult()
    {
        // Read first, as Recycle clears both; recycling before the throw lets a failed source be
        // reused too.
        var (status, outcome) = (Status, _outcome);
        Recycle();
        if (status == FrameTaskStatus.Failed)
        {
            ExceptionDispatchInfo.Throw((Exception)outcome!);
        }

        return outcome;
    }

    protected virtual void Recycle()
    {
        Version++;
        Status = FrameTaskStatus.Running;
        _awaiter = null;
        _outcome = null;
        _isForgotten = false;
    }

    private void HandOverOutcome()
    {
        if (Status == FrameTaskStatus.Running)
        {
            return;
        }

        if (_isForgotten)
        {
            if (Status == FrameTaskStatus.Failed)
            {
                Runtime.Current.Log.Error((Exception)_outcome!);
            }

            Recycle();
        }
        else if (_awaiter is { } awaiter)
        {
            // A cancelled awaiter never calls TakeResult, so the source is recycled here; a
            // resumed awaiter does it by taking the result.
            if (Status == FrameTaskStatus.Cancelled)
            {
                Recycle();
                awaiter.Cancel();
            }
            else
            {
                awaiter.Resume();
            }
        }
    }
}
