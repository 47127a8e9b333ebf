using Core;
using Project.GamePlay.Settings;

namespace Project.Spells.Implementations;

/// <summary>The pooled object through which a spell acts on the field.</summary>
public abstract class ImplementedSpell : PooledBehaviour
{
    protected LayerSettings LayerSettings { get; private set; } = null!;

    public void Construct(LayerSettings layerSettings) => LayerSettings = layerSettings;
}
