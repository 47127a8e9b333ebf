/*
 * Writes each lifecycle notification to a list as name and event, and lets a test act inside the
 * wake through Woke, which runs after "wake" is noted and before any enable.
 */
namespace Musterfield.Engine.Tests;

/// <summary>A component that notes its notifications.</summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Action? Woke { get; init; }

    protected override void OnWake()
    {
        trace.Add($"{name} wake");
        Woke?.Invoke();
    }

    protected override void OnEnable() => trace.Add($"{name} enable");

    protected override void OnStart() => trace.Add($"{name} start");

    protected override void OnDisable() => trace.Add($"{name} disable");

    protected override void OnDestroy() => trace.Add($"{name} destroy");
}
