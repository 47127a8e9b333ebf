/*
 * Drives a list of effects with one shared progress: each writes into the single block given at
 * construction, and only then does the callback run, so it receives a complete block. Effects run
 * in the order they were added, so of two that write the same property the later one wins.
 */
namespace Core.Highlighting;

/// <summary>Moves the effects of one renderer together, and reports once when all have written to the block.</summary>
public sealed class HighlightComposer(PropertyBlock materialPropertyBlock, Action<PropertyBlock>? onPropertiesUpdated)
    : IDisposable
{
    private readonly List<IHighlightEffect> _effects = [];

    public void AddEffect(IHighlightEffect highlightEffect) => _effects.Add(highlightEffect);

    public void ApplyEffects(float progress)
    {
        foreach (var effect in _effects)
        {
            effect.Apply(materialPropertyBlock, progress);
        }

        onPropertiesUpdated?.Invoke(materialPropertyBlock);
    }

    public void ResetAllEffects()
    {
        foreach (var effect in _effects)
        {
            effect.Reset(materialPropertyBlock);
        }

        onPropertiesUpdated?.Invoke(materialPropertyBlock);
    }

    public void Dispose() => _effects.Clear();
}
