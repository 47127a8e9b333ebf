namespace Musterfield.Engine.Injection;

/// <summary>
/// An injection scope that lives on one of a scene's top objects: built before the rest of the scene wakes, and torn
/// down before any of it is destroyed.
/// </summary>
/// <param name="parent">The scope that resolves whatever this one does not register.</param>
/// <param name="injected">The trees that are injected on building, beside this scope itself.</param>
/// <param name="buildsOnWake">False for a scope that waits for <see cref="Build"/>.</param>
public abstract class SceneScope(SceneScope? parent, IReadOnlyList<SceneObject> injected, bool buildsOnWake = true)
    : Component, ISceneOwner
{
    private Container? _container;
    private HookRunner? _hooks;

    public IResolver Resolver => _container ?? throw new InvalidOperationException("The scope is not built.");

    /// <summary>Registers, injects, and runs the initialise hooks. The start hooks follow on the frame loop.</summary>
    public void Build()
    {
        var builder = new ScopeBuilder();
        Configure(builder);
        var container = _container = new Container(parent?._container, builder.Registrations);

        builder.Registrations.FindAll(entry => entry.IsResolvedOnBuild).ForEach(entry => container.Resolve(entry));
        container.Inject(this);
        foreach (var root in injected)
        {
            Resolver.InjectHierarchy(root);
        }

        var hooked = builder.Registrations.Where(entry => entry.Services.Any(HookRunner.IsHook));
        _hooks = SceneObject.Add(new HookRunner([.. hooked.Select(container.Resolve)]));
        _hooks.Initialize();
    }

    void ISceneOwner.TearDown() => TearDown();

    protected abstract void Configure(ScopeBuilder builder);

    protected override void OnWake()
    {
        if (buildsOnWake)
        {
            Build();
        }
    }

    protected override void OnDestroy() => TearDown();

    private void TearDown()
    {
        _hooks?.Dispose();
        _hooks = null;
        _container?.Dispose();
        _container = null;
    }
}
