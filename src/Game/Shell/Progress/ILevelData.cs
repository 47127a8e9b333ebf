namespace Core.Data;

/// <summary>What is saved of the battle under way.</summary>
public interface ILevelData
{
    /// <summary>Forgets it, when the battle ends.</summary>
    void Reset();
}
