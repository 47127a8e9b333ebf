using Project.Spells.Types;

namespace Project.Spells.Settings;

/// <summary>The strength of the fireball spell.</summary>
public sealed class FireballConfig : SpellConfig
{
    public required int Damage { get; init; }

    public override SpellType SpellType => SpellType.Fireball;
}
