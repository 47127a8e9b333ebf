namespace Project.Rolling.Types;

/// <summary>What a roll can yield.</summary>
public enum CategoryRollType
{
    Unit = 0,
    Money = 1,
    Upgrade = 2,
}
