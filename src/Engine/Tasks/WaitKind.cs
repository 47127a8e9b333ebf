namespace Musterfield.Engine.Tasks;

/// <summary>What a wait counts down.</summary>
internal enum WaitKind
{
    Ticks,
    ScaledTime,
    UnscaledTime,
}
