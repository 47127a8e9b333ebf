/*
 * Holds the rosters the frame loop walks, one for each kind of call, and a first-in, first-out
 * queue of components waiting to start.
 */
namespace Musterfield.Engine.Loop;

/// <summary>Who wants to hear from the frame loop, by phase.</summary>
internal sealed class Notifications
{
    private readonly Queue<Component> _starts = new();

    public Roster<IUpdate> Updates { get; } = new();

    public Roster<IAnimated> Animations { get; } = new();

    public Roster<ILateUpdate> LateUpdates { get; } = new();

    public Roster<StepInterpolation> Interpolated { get; } = new();

    public void QueueStart(Component component) => _starts.Enqueue(component);

    public void RunStarts()
    {
        // Taking one at a time means a component queued by another's start still starts in this
        // call.
        while (_starts.TryDequeue(out var component))
        {
            component.StartIfRunning();
        }
    }
}
