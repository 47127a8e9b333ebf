/*
 * Loads settings and a missing asset through the provider and tells cached results from real loads
 * by when they complete. Finish steps the bench until a load is done, while AtOnce demands that it
 * is done already.
 */
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class AssetProviderTests
{
    private static readonly AssetReference Shadows = AssetReference.To<ShadowSettings>("settings/shadows.json");

    private readonly AssetProvider _provider = new();

    [Fact]
    public void A_finished_load_is_served_at_once_until_the_clean_up()
    {
        using var bench = new Workbench();
        var first = Finish(bench, _provider.Load<ShadowSettings>(Shadows));

        Assert.NotNull(first);
        Assert.Same(first, AtOnce(_provider.Load<ShadowSettings>(Shadows)));
        // The address is cached as ShadowSettings, so asking for another type gives null rather
        // than a cast error.
        Assert.Null(AtOnce(_provider.Load<AudioSettings>(Shadows)));

        _provider.Cleanup();
        // The cache is empty again, so this load may need frames and goes through Finish.
        Assert.NotNull(Finish(bench, _provider.Load<ShadowSettings>(Shadows)));
    }

    [Fact]
    public void A_failed_load_gives_nothing_and_is_not_tried_again()
    {
        using var bench = new Workbench();

        Assert.Null(Finish(bench, _provider.Load<SceneObject>("missing")));
        Assert.Null(AtOnce(_provider.Load<SceneObject>("missing")));
        // Two requests leave one error, so the failure itself was remembered.
        Assert.Single(bench.Recorder.TakeErrors());
    }

    private static T Finish<T>(Workbench bench, FrameTask<T> load)
    {
        bench.StepUntil(() => load.GetAwaiter().IsCompleted);
        return AtOnce(load);
    }

    private static T AtOnce<T>(FrameTask<T> load)
    {
        var awaiter = load.GetAwaiter();
        Assert.True(awaiter.IsCompleted);
        return awaiter.GetResult();
    }
}
