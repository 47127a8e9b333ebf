namespace Project.GamePlay.Fighting.Types;

/// <summary>A side of the battle.</summary>
public enum FactionType
{
    Player = 0,
    Enemy = 1,
}
