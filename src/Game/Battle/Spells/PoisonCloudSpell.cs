/*
 * Turns a waiting cast into a cloud that outlives it: the pooled object is placed, configured and
 * started, then runs on and frees itself after its duration.
 */
using Core;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Project.Spells.Implementations;

/// <summary>A cast of the poison cloud.</summary>
public sealed class PoisonCloudSpell(
    Vector3 worldPosition,
    SpellMark mark,
    IPoolSystem poolSystem,
    SpellSettings spellSettings,
    PoolSettings poolSettings)
    : PoolableSpell<PoisonCloudConfig>(worldPosition, mark, poolSystem, spellSettings, poolSettings)
{
    public override SpellType SpellType => SpellType.PoisonCloud;

    protected override void OnExecute()
    {
        var cloud = Place(PoolSettings.PoisonCloud);
        // Sets the duration that Execute reads.
        cloud.Initialize(Config);
        cloud.Execute();
    }
}
