/*
 * Visualise claims the first free config of the wanted currency and hands its coins to FlyAsync.
 * That bursts them all at once, waits out the expansion, then launches them one by one and finally
 * hides the config. IsFree is the lock between calls, and is cleared before the flight begins.
 */
using Core.Data;

namespace Core.UI;

/// <summary>Bursts coins out of a point and flies them, one after another, to their counter.</summary>
public sealed class UIFlyCurrency(params UIFlyConfig[] configs) : Component
{
    private const float ShortestFlight = 0.95f;
    private const float ShortestDirection = 0.00001f;

    public float ExpansionTime { get; init; } = 0.25f;

    public float RadiusCoef { get; init; } = 1;

    public Vector3 StartScale { get; init; }

    public Vector3 FinalScale { get; init; } = Vector3.One;

    public float ScaleTime { get; init; } = 0.35f;

    public float FlyTime { get; init; } = 0.5f;

    public float FlyTimeRandomCoef { get; init; } = 0.1f;

    public float FlyTimeDelay { get; init; } = 0.05f;

    /// <summary>Calls back as the first coin arrives. With no free set of coins, nothing happens at all.</summary>
    public void Visualise(Vector3 startPoint, CurrencyType type, Action? callback = null)
    {
        if (Array.Find(configs, config => config.IsFree && config.Type == type) is { } free)
        {
            free.IsFree = false;
            // The target's position is read once here, so the coins fly to where the counter stood
            // at the call, even if it moves later.
            FlyAsync(free, free.Transforms, startPoint, free.Target.Position, type, callback).Forget();
        }
    }

    public async FrameTask FlyAsync(
        UIFlyConfig flyConfig,
        RectTransform[] preset,
        Vector3 startPos,
        Vector3 destination,
        CurrencyType type,
        Action? callback)
    {
        Array.ForEach(preset, coin => Burst(coin, startPos));
        await Wait.Seconds(ExpansionTime);
        foreach (var coin in preset)
        {
            // For a random value from 0 to 1, the defaults give 0.5 * 0.95 = 0.475 up to 0.5 *
            // 1.05 = 0.525 seconds.
            var duration = FlyTime * (ShortestFlight + (Runtime.CosmeticRandom.Value * FlyTimeRandomCoef));
            var flight = Tween.Move(coin, destination, duration, Curve.InQuad);
            flight.Completed += () => coin.SceneObject.SetActive(false);
            flight.Play();
            if (coin == preset[0])
            {
                flyConfig.SetupAsync(duration, type, callback).Forget();
            }

            await Wait.Seconds(FlyTimeDelay);
        }

        // The last coin left one FlyTimeDelay ago, so by default Hide comes 0.55 seconds after its
        // launch, later than the longest flight of 0.525. A FlyTimeRandomCoef above 0.15 would use
        // up that margin.
        await Wait.Seconds(FlyTime);
        flyConfig.Hide();
    }

    protected override void OnWake() => Array.ForEach(configs, config => config.Hide());

    private void Burst(RectTransform coin, Vector3 from)
    {
        coin.SceneObject.SetActive(true);
        coin.Position = from;
        coin.LocalScale = StartScale;
        var point = Runtime.CosmeticRandom.InsideUnitCircle();
        // Normalising a zero vector gives NaN, so a point at the very centre leaves its coin in
        // place. Any other keeps only its direction, which puts the coin exactly RadiusCoef away.
        var direction = point.Length() > ShortestDirection ? Vector2.Normalize(point) : Vector2.Zero;
        Tween.Move(coin, from + new Vector3(direction * RadiusCoef, 0), ExpansionTime, Curve.OutQuad).Play();
        Tween.Scale(coin, StartScale, FinalScale, ScaleTime, Curve.OutQuad).Play();
    }
}
