namespace Core.Highlighting;

/// <summary>One change to a renderer's material that follows a progress from 0 to 1.</summary>
public interface IHighlightEffect
{
    void Reset(PropertyBlock materialPropertyBlock);

    void Apply(PropertyBlock materialPropertyBlock, float progress);
}
