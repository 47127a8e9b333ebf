namespace Musterfield.Engine.Tasks;

/// <summary>Where a <see cref="FrameTask"/> stands.</summary>
public enum FrameTaskStatus
{
    Running,
    Succeeded,
    Cancelled,
    Failed,
}
