using Project.GamePlay.Cards.Elements;
using Project.Spells.Implementations;
using Project.Spells.Implementations.Marks;

namespace Core;

/// <summary>The templates of the pooled objects that belong to no unit.</summary>
public sealed class PoolSettings : SettingsAsset
{
    public required PooledAudio PooledAudio { get; init; }

    public required PileCard PileCard { get; init; }

    public required Fireball Fireball { get; init; }

    public required PoisonCloud PoisonCloud { get; init; }

    public required SpellMark Mark { get; init; }
}
