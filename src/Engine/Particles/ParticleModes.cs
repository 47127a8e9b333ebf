namespace Musterfield.Engine.Particles;

/// <summary>What living particles move with.</summary>
public enum SimulationSpace
{
    World,
    Local,
    Custom,
}

/// <summary>Which scale sizes the particles: the object's in the world, or only its own.</summary>
public enum ScalingMode
{
    Hierarchy,
    Local,
}
