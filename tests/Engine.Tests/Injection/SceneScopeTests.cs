/*
 * Checks how a scope ties injected services to the life of a scene: the order of injection, hooks
 * and disposal, sharing between nested scopes, and release of memory. The small private types at
 * the end write to the shared Trace or record their resolver. A scope has to register Trace as an
 * instance before Service or Injected can be built, since both take the list as a dependency.
 */
using System.Runtime.CompilerServices;

namespace Musterfield.Engine.Tests.Injection;

public sealed class SceneScopeTests : EngineTest
{
    [Fact]
    public void A_scope_brackets_its_scene_and_starts_before_any_wait_resumes()
    {
        Runtime.Scenes.Register("Battle", () =>
        {
            var hidden = new SceneObject("Hidden");
            hidden.Add(new Injected());
            hidden.SetActive(false);
            var hand = new SceneObject("Hand");
            // The task is begun during wake, the earliest moment a component can start waiting,
            // and must still resume after the scope's start hook.
            hand.Add(new Probe("hand", Trace) { Woke = () => Deal().Forget() });
            var scope = new Scope(null, [hidden], builder =>
            {
                builder.RegisterInstance(Trace);
                builder.Register<Service>().AsInterfaces();
            });
            // The hand stands before the scope in the list, yet must wake after it has injected
            // and initialised.
            return [hand, hidden, new SceneObject("Scope").Add(scope).SceneObject];
        });

        Runtime.Scenes.Load("Battle");
        Step(2);
        // "inject" comes from the hidden object, which is inactive and so gets its dependencies
        // without waking.
        AssertTrace("inject", "initialise", "hand wake", "hand enable", "start", "hand start", "deal");

        Runtime.Scenes.Load("Battle");
        Step();
        // The old scope is disposed while its scene's objects are still enabled, and the new scene
        // is injected after they are destroyed. The rest of the trace would repeat the first load.
        Assert.Equal(["dispose", "hand disable", "hand destroy", "inject"], Trace[..4]);

        async FrameTask Deal()
        {
            await Wait.NextFrame();
            Trace.Add("deal");
        }
    }

    [Fact]
    public void Inner_scopes_share_single_instances_and_get_their_own_per_scope_ones()
    {
        var outer = new Scope(null, [], builder =>
        {
            builder.RegisterInstance(Trace);
            builder.Register<Service>();
            builder.Register<Local>(Lifetime.PerScope);
        });
        // Registers nothing itself, so what it resolves comes from the outer scope's
        // registrations.
        var inner = new Scope(outer, [], _ => { });
        Spawn(outer);
        Spawn(inner);

        Assert.Same(outer.Resolver.Resolve<Service>(), inner.Resolver.Resolve<Service>());
        // Local keeps the resolver it was constructed with, which shows the scope its instance
        // belongs to.
        Assert.Same(inner.Resolver, inner.Resolver.Resolve<Local>().Resolver);
        Assert.Same(outer.Resolver, outer.Resolver.Resolve<Local>().Resolver);

        // Registered as itself only, so the scope knows nothing of its hooks.
        AssertTrace();
    }

    [Fact]
    public void An_outer_scope_does_not_keep_an_inner_scopes_scene_alive()
    {
        var outer = new Scope(null, [], builder => builder.RegisterInstance(Trace));
        Spawn(outer);

        // Built in a method of its own, so that no local variable here still refers to the scene
        // when the collector runs.
        var scene = BuildAndDestroy(outer);
        Step();
        GC.Collect();

        Assert.False(scene.IsAlive);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        Spawn(new Scope(null, [], builder =>
        {
            builder.RegisterInstance(Trace);
            builder.Register<Broken>().AsInterfaces();
            builder.Register<Service>().AsInterfaces();
        }));

        // The spawn alone runs the initialise hooks, without a step; that is also why no "start"
        // follows in the trace.
        AssertLogged("broken");
        AssertTrace("initialise");
    }

    /// <summary>
    /// Inlining would move the strong references into the caller's frame, where they could keep the
    /// scene alive and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference BuildAndDestroy(Scope outer)
    {
        var component = new Injected();
        var scene = Spawn(component, new Scope(outer, [], builder => builder.RegisterComponent(component)));
        scene.Destroy();
        return new WeakReference(scene);
    }

    /// <summary>
    /// Lets a test write its registrations inline as a delegate instead of declaring a scope class
    /// for each case.
    /// </summary>
    private sealed class Scope(SceneScope? parent, SceneObject[] injected, Action<ScopeBuilder> configure)
        : SceneScope(parent, injected)
    {
        protected override void Configure(ScopeBuilder builder) => configure(builder);
    }

    /// <summary>
    /// Its hooks run for a scope if it is registered by its interfaces; registered as itself, it is
    /// an ordinary dependency and notes nothing.
    /// </summary>
    private sealed class Service(List<string> trace) : IInitializeHook, IStartHook, IDisposable
    {
        public void Initialize() => trace.Add("initialise");

        public void Start() => trace.Add("start");

        public void Dispose() => trace.Add("dispose");
    }

    private sealed class Broken : IInitializeHook
    {
        public void Initialize() => throw new InvalidOperationException("broken");
    }

    private sealed class Local
    {
        public IResolver? Resolver { get; private set; }

        /// <summary>
        /// Called by injection, with the resolver of the scope that creates the instance.
        /// </summary>
        public void Construct(IResolver resolver) => Resolver = resolver;
    }

    private sealed class Injected : Component
    {
        public void Construct(List<string> trace) => trace.Add("inject");
    }
}
