/*
 * Takes small pooled objects from an object pool and watches how they are reused, parented, timed
 * out and destroyed. BuildPool places a pool, registers it in a scope and returns it with a
 * template; Take then gets an instance at the origin. Instances start as children of the pool, so
 * the child count shows when it has grown.
 */
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class PoolingTests
{
    [Fact]
    public void The_oldest_free_instance_is_handed_out_and_the_pool_grows_only_when_all_are_busy()
    {
        using var bench = new Workbench();
        var (pool, template) = BuildPool(bench);
        var (first, second) = (Take(pool, template), Take(pool, template));
        // Freed in reverse order, so the checks below show that the order of creation decides, not
        // the order of release.
        second.Free();
        first.Free();

        Assert.Same(first, Take(pool, template));
        Assert.Same(second, Take(pool, template));
        Assert.Equal(2, pool.Transform.Children.Count);

        Take(pool, template);
        Assert.Equal(3, pool.Transform.Children.Count);
    }

    [Fact]
    public void Creating_a_pool_counts_busy_instances_and_never_shrinks_it()
    {
        using var bench = new Workbench();
        var (pool, template) = BuildPool(bench);
        Take(pool, template);

        // The count is a total that includes the busy instance, so three are added; asking for 2
        // afterwards changes nothing.
        pool.CreatePool(template, PooledObjectType.Save, 4);
        pool.CreatePool(template, PooledObjectType.Save, 2);

        // Free instances are inactive and would be left out of the search without this flag.
        var instances = pool.SceneObject.GetComponentsInChildren<Pebble>(includeInactive: true);
        Assert.Equal([false, true, true, true], instances.Select(instance => instance.IsFree));
        Assert.All(instances, instance => Assert.True(instance.WasInjectedBeforeWaking));
    }

    [Fact]
    public void Releasing_all_takes_instances_back_from_other_parents()
    {
        using var bench = new Workbench();
        var (pool, template) = BuildPool(bench);
        var hand = bench.Place(new Pebble()).Transform;
        // The parent is moved off the origin to show that the position given to Get is in world
        // space, not relative to the parent.
        hand.Position = new Vector3(5, 0, 0);

        var pebble = pool.Get<Pebble>(template, Vector3.UnitY, Quaternion.Identity, hand);
        Assert.Equal((hand, Vector3.UnitY), (pebble.Transform.Parent, pebble.Transform.Position));
        Assert.True(pebble.SceneObject.IsActive);

        // Busy instances are freed too, and return to the pool's transform.
        pool.ReleaseAll();
        Assert.Same(pool.Transform, pebble.Transform.Parent);
        Assert.True(pebble.IsFree);
        Assert.False(pebble.SceneObject.IsActive);
    }

    [Fact]
    public void A_timeout_counts_game_time_from_the_latest_hand_out()
    {
        using var bench = new Workbench();
        var (pool, template) = BuildPool(bench);
        var pebble = Take(pool, template);
        pebble.FreeTimeout = 1;
        bench.StepSeconds(0.6f);
        // Freeing and taking again restarts the timeout. Measured from the first hand-out, the
        // pebble would be due 0.4 seconds from here.
        pebble.Free();
        Take(pool, template);

        bench.StepSeconds(0.9f);
        // The pause does not count: 0.9 seconds have passed since the second hand-out, and 0.1
        // more complete the 1.
        bench.PauseFor(2);
        Assert.False(pebble.IsFree);

        bench.StepSeconds(0.1f);
        Assert.True(pebble.IsFree);
    }

    [Fact]
    public void A_destroyed_pool_starts_afresh()
    {
        using var bench = new Workbench();
        var (pool, template) = BuildPool(bench);
        var old = Take(pool, template);
        old.Free();

        pool.DestroyPool(template);

        // Free instances are destroyed as well, and the next Take builds the pool anew without a
        // call to CreatePool.
        Assert.True(old.SceneObject.IsDestroyed);
        Assert.True(Take(pool, template).SceneObject.IsActive);
    }

    private static (ObjectPoolingSystem Pool, Pebble Template) BuildPool(Workbench bench)
    {
        var pool = bench.Place(new ObjectPoolingSystem());
        bench.BuildScope(scope => scope.RegisterComponent(pool));
        return (pool, Template.Create(() => new SceneObject("Pebble").Add(new Pebble())));
    }

    private static Pebble Take(IPoolSystem pool, Pebble template) =>
        pool.Get<Pebble>(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Notes at waking whether Construct has already run, which shows that the pool injects new
    /// instances before they wake.
    /// </summary>
    private sealed class Pebble : PooledBehaviour
    {
        private IResolver? _resolver;

        public bool WasInjectedBeforeWaking { get; private set; }

        public void Construct(IResolver resolver) => _resolver = resolver;

        protected override void OnWake() => WasInjectedBeforeWaking = _resolver is not null;
    }
}
