namespace Musterfield.Engine.Loop;

/// <summary>The points of a frame at which a waiting task can resume.</summary>
public enum LoopPhase
{
    PerFrame,
    PhysicsStep,
    EndOfFrame,
}
