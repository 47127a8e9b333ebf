namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>Which side of its cutoff a filter keeps.</summary>
public enum FilterKind
{
    LowPass,
    BandPass,
}
