namespace Core.Highlighting;

/// <summary>Moves one property of a material between two values, and never past them.</summary>
public abstract class MaterialHighlightEffect<T>(int id, T from, T to) : IHighlightEffect
{
    protected int Id => id;

    protected abstract Func<T, T, float, T> Lerp { get; }

    public virtual void Reset(PropertyBlock materialPropertyBlock) => Apply(materialPropertyBlock, 0);

    public virtual void Apply(PropertyBlock materialPropertyBlock, float progress) =>
        Set(materialPropertyBlock, Lerp(from, to, Math.Clamp(progress, 0, 1)));

    protected abstract void Set(PropertyBlock materialPropertyBlock, T value);
}
