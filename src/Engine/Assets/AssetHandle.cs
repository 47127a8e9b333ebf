namespace Musterfield.Engine.Assets;

/// <summary>One load, which finishes in the next frame. A failed one is logged and has no result.</summary>
public sealed class AssetHandle
{
    internal AssetHandle(Func<object> load) => Run(load).Forget();

    public event Action<AssetHandle>? Completed;

    public bool IsDone { get; private set; }

    public object? Result { get; internal set; }

    public async FrameTask Completion()
    {
        if (!IsDone)
        {
            await Wait.Until(() => IsDone);
        }
    }

    private async FrameTask Run(Func<object> load)
    {
        await Wait.NextFrame();
        try
        {
            Result = load();
        }
        finally
        {
            IsDone = true;
            Completed?.Invoke(this);
        }
    }
}
