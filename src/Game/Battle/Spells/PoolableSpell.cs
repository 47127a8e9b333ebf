/*
 * Supplies spells with the pooled objects' templates and takes an instance from the pool at the
 * spot of the cast.
 */
using Core;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using SpellConfig = Project.Spells.Settings.SpellConfig;

namespace Project.Spells.Implementations;

/// <summary>A spell that acts through a pooled object on the field.</summary>
public abstract class PoolableSpell<T>(
    Vector3 worldPosition,
    SpellMark mark,
    IPoolSystem poolSystem,
    SpellSettings spellSettings,
    PoolSettings poolSettings) : Spell<T>(worldPosition, mark, spellSettings)
    where T : SpellConfig
{
    protected PoolSettings PoolSettings => poolSettings;

    /// <summary>
    /// The template fixes TObject, so the caller gets its own type back, such as Fireball, and can
    /// initialize it without a cast.
    /// </summary>
    protected TObject Place<TObject>(TObject template)
        where TObject : ImplementedSpell => poolSystem.Get<TObject>(template, WorldPosition, Quaternion.Identity, null);
}
