namespace Core;

/// <summary>Replaces the current scene with another. A load that fails ends its task with the error.</summary>
public sealed class SceneLoadingService
{
    public event Action? LoadingStarted;

    public event Action? Loaded;

    /// <summary>Ends a frame after the load, when the new scene has settled.</summary>
    public async FrameTask Load(string name, Action? callback = null)
    {
        await Begin(name).Completion();
        await Wait.NextFrame();
        End(callback);
    }

    /// <summary>Reports the progress, from 0 to 1, once a frame and once more at the end.</summary>
    public async FrameTask Load(string name, Action<float> progress, Action? callback = null)
    {
        var load = Begin(name);
        while (!load.IsDone)
        {
            progress(load.Progress);
            await Wait.NextFrame();
        }

        await load.Completion();
        progress(1);
        End(callback);
    }

    private SceneLoad Begin(string name)
    {
        LoadingStarted?.Invoke();
        return Runtime.Current.Scenes.Load(name);
    }

    private void End(Action? callback)
    {
        callback?.Invoke();
        Loaded?.Invoke();
    }
}
