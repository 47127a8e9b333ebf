namespace Project.Fighting.Units.Types;

/// <summary>Whether a hit lands on one target or on every opponent around it.</summary>
public enum AttackType
{
    Target = 0,
    Area = 1,
}
