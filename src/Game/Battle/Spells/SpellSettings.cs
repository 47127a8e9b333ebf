/*
 * Finds a spell's strength or card look by its type; the first match wins, and null means there is
 * none.
 */
using Project.Spells.Types;

namespace Project.Spells.Settings;

/// <summary>The strength and the card of every spell.</summary>
public sealed class SpellSettings : SettingsAsset
{
    public required SpellConfig[] Spells { get; init; }

    public required SpellVisualConfig[] VisualSpells { get; init; }

    public SpellConfig? GetConfig(SpellType spellType) => Array.Find(Spells, spell => spell.SpellType == spellType);

    /// <summary>
    /// Throws InvalidCastException when the entry found is not a T; null passes through.
    /// </summary>
    public T? GetConfig<T>(SpellType spellType)
        where T : SpellConfig => (T?)GetConfig(spellType);

    public SpellVisualConfig? GetVisualConfig(SpellType spellType) =>
        Array.Find(VisualSpells, visual => visual.SpellType == spellType);
}
