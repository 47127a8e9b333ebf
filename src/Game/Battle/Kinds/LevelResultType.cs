namespace Project.GamePlay.Fighting.Types;

/// <summary>How a battle ended.</summary>
public enum LevelResultType
{
    NotFinished = 0,
    Victory = 1,
    Defeat = 2,
    Retreat = 3,
}
