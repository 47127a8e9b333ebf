using Project.GamePlay.Fighting.Types;

namespace Project.Fighting.Interfaces;

/// <summary>Something that belongs to one side.</summary>
public interface IFactionProvider
{
    FactionType Faction { get; }
}
