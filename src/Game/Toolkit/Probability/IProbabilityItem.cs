namespace Core.Probability;

/// <summary>Something that can be drawn by weight.</summary>
public interface IProbabilityItem
{
    /// <summary>The weight, relative to the others; the weights need not add up to anything.</summary>
    float Probability { get; }
}
