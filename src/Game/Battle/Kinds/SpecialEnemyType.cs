namespace Project.Fighting.Units.Types;

/// <summary>The rank of an opposing unit; one with a rank shows a health bar.</summary>
public enum SpecialEnemyType
{
    None = 0,
    Elite = 1,
    Boss = 2,
}
