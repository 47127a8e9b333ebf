namespace Project.GamePlay.Abilities;

/// <summary>The buff of a buff card. Saved games hold these numbers, gaps and all.</summary>
public enum AbilityType
{
    Damage = 0,
    AttackSpeed = 5,
    Hp = 14,
}
