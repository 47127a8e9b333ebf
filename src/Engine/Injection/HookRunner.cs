/*
 * Carries a scope's hooks into the frame loop: SceneScope calls Initialize and Dispose directly,
 * the component's own start and update drive the other two, and Run picks the targets for each by
 * interface.
 */
namespace Musterfield.Engine.Injection;

/// <summary>Runs a scope's hooks in registration order. One that fails is logged, and the others still run.</summary>
internal sealed class HookRunner(object[] targets) : Component, IUpdate
{
    public static bool IsHook(Type service) =>
        service == typeof(IInitializeHook) || service == typeof(IStartHook)
        || service == typeof(IFrameHook) || service == typeof(IDisposable);

    public void Initialize() => Run<IInitializeHook>(static hook => hook.Initialize());

    public void OnUpdate() => Run<IFrameHook>(static hook => hook.Tick());

    /// <summary>
    /// The container owns none of its entries, so this is the call that disposes them.
    /// </summary>
    public void Dispose()
    {
        Enabled = false;
        Run<IDisposable>(static hook => hook.Dispose());
    }

    protected override void OnStart() => Run<IStartHook>(static hook => hook.Start());

    private void Run<THook>(Action<THook> call)
    {
        foreach (var target in targets)
        {
            if (target is THook hook)
            {
                Runtime.Log.Guard(hook, call);
            }
        }
    }
}
