/*
 * Turns a waiting cast into a blast by placing the pooled fireball at the cast position and
 * setting it off at once.
 */
using Core;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Project.Spells.Implementations;

/// <summary>A cast of the fireball.</summary>
public sealed class FireballSpell(
    Vector3 worldPosition,
    SpellMark mark,
    IPoolSystem poolSystem,
    SpellSettings spellSettings,
    PoolSettings poolSettings)
    : PoolableSpell<FireballConfig>(worldPosition, mark, poolSystem, spellSettings, poolSettings)
{
    public override SpellType SpellType => SpellType.Fireball;

    protected override void OnExecute()
    {
        var fireball = Place(PoolSettings.Fireball);
        // Goes before Execute, which reads the radius and damage from this config.
        fireball.Initialize(Config);
        fireball.Execute();
    }
}
