/*
 * Loads the typed config of a spell from the settings.
 */
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using SpellConfig = Project.Spells.Settings.SpellConfig;

namespace Project.Spells.Implementations;

/// <summary>A spell with its own kind of configuration.</summary>
public abstract class Spell<T>(Vector3 worldPosition, SpellMark mark, SpellSettings spellSettings)
    : Spell(worldPosition, mark, spellSettings)
    where T : SpellConfig
{
    public T Config { get; set; } = null!;

    /// <summary>
    /// Must run before Execute, since Config is null until then; the subclass's SpellType picks the
    /// entry.
    /// </summary>
    public override void Initialize() => Config = SpellSettings.GetConfig<T>(SpellType)!;
}
