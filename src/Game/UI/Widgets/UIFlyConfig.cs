using Core.Data;

namespace Core.UI;

/// <summary>A set of coin images, enough for one flight, and the place they fly to.</summary>
public sealed record UIFlyConfig(CurrencyType Type, Transform Target, RectTransform[] Transforms)
{
    public bool IsFree { get; set; }

    public void Hide()
    {
        IsFree = true;
        foreach (var coin in Transforms)
        {
            coin.SceneObject.SetActive(false);
        }
    }

    public async FrameTask SetupAsync(float delay, CurrencyType type, Action? callback)
    {
        await Wait.Seconds(delay);
        callback?.Invoke();
    }
}
