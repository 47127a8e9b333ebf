namespace Project.Fighting.Units.Types;

/// <summary>The kind of a battle unit. Saved games hold these names and numbers.</summary>
public enum UnitType
{
    Warrior = 0,
    Archer = 1,
    Ninja = 2,
    Wizard = 3,
    Cannoneer = 4,
    Heavy = 5,
    Bomb = 6,
    Beast = 7,
    Chicken = 8,
    EnemyWarrior = 100,
    EnemyArcher = 101,
    EnemyNinja = 102,
    EnemyWizard = 103,
    EnemyCannoneer = 104,
    EnemyHeavy = 105,
    EnemyBomb = 106,
    EnemyBeast = 107,
    EnemyChicken = 108,
}
