namespace Musterfield.Engine.Physics;

/// <summary>A set of the physics layers 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | (1 << layer)));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
