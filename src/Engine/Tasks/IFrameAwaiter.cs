using System.Runtime.CompilerServices;

namespace Musterfield.Engine.Tasks;

/// <summary>What a <see cref="FrameTask"/> can await. Awaiting anything else does not compile.</summary>
public interface IFrameAwaiter : INotifyCompletion
{
    void Park(IContinuation continuation);

    void INotifyCompletion.OnCompleted(Action continuation) =>
        throw new NotSupportedException("Only a FrameTask can wait on the frame loop.");
}
