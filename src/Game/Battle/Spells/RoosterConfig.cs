using Project.Spells.Types;

namespace Project.Spells.Settings;

/// <summary>The reach of the rooster.</summary>
public sealed class RoosterConfig : SpellConfig
{
    public override SpellType SpellType => SpellType.Rooster;
}
