using System.Runtime.ExceptionServices;

namespace Musterfield.Engine.Scenes;

/// <summary>A requested scene load. It is carried out at the start of the next frame.</summary>
public sealed class SceneLoad
{
    private ExceptionDispatchInfo? _failure;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Ends when the load is done, at once if it already is, and fails if the load failed.</summary>
    public async FrameTask Completion()
    {
        if (!IsDone)
        {
            await Wait.Until(() => IsDone);
        }

        _failure?.Throw();
    }

    internal void Finish(Exception? failure)
    {
        IsDone = true;
        _failure = failure is null ? null : ExceptionDispatchInfo.Capture(failure);
    }
}
