namespace Project.Spells.Types;

/// <summary>The spell of a spell card. Saved games hold these numbers.</summary>
public enum SpellType
{
    Fireball = 0,
    PoisonCloud = 1,
    Rooster = 2,
}
