using Project.Spells.Types;

namespace Project.Spells;

/// <summary>Where both sides cast their spells.</summary>
public interface ISpellContainer
{
    void RegisterSpell(Vector3 worldPosition, SpellType spellType);
}
