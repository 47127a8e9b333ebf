/*
 * Applies buffs to units of an arena and checks what they do to health and to the damage of a
 * blow. The share that a buff adds is read from the game's settings, so the expected numbers
 * follow the content.
 */
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;

namespace Musterfield.Game.Tests.Battle.Buffs;

public sealed class BuffTests : IDisposable
{
    private readonly Arena _arena = new();

    private AbilitySettings Settings => _arena.Game.Resolve<AbilitySettings>();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Health_buffs_add_up_and_heal_without_changing_the_maximum()
    {
        var gain = (int)MathF.Round(1000 * Settings.GetAbility<HpAbility>(AbilityType.Hp)!.Config.IncreasePercent);
        var unit = _arena.Spawn(UnitType.Warrior, 0);
        unit.TakeDamage(600);
        unit.ApplyUpgrade(AbilityType.Damage);
        Assert.Equal(400, unit.Health);

        unit.ApplyUpgrade(AbilityType.Hp);
        // The heal fills the unit up to its maximum before the gain is added: 400 becomes 1000 +
        // gain, not 400 + gain.
        Assert.Equal(1000 + gain, unit.Health);

        unit.ApplyUpgrade(AbilityType.Hp);
        Assert.Equal((1000 + (2 * gain), 1000), (unit.Health, unit.MaxHealth));
    }

    [Fact]
    public void Damage_buffs_add_up_and_end_with_the_unit_s_life()
    {
        var share = Settings.GetAbility<DamageAbility>(AbilityType.Damage)!.Config.IncreaseDamagePercent;
        var stats = Arena.Dummy with { Damage = 100, AttackRange = 1 };
        var unit = _arena.Spawn(UnitType.EnemyWarrior, 0, stats: stats);
        var victim = _arena.Spawn(UnitType.Warrior, 1);
        unit.ApplyUpgrade(AbilityType.Damage);
        unit.ApplyUpgrade(AbilityType.Damage);
        // Both shares are taken of the base damage of 100, so a share of 0.25 would give 150 and
        // not the 156 of compounding.
        Assert.Equal(100 + (int)MathF.Round(200 * share), Strike());

        unit.Die();

        // The dead unit is handed out again as the same object, so a buff left on it would show in
        // the next blow.
        Assert.Same(unit, _arena.Spawn(UnitType.EnemyWarrior, 0, stats: stats));
        Assert.Equal(100, Strike());

        int Strike()
        {
            var before = victim.Health;
            unit.AttackTarget.TryChangeTarget();
            unit.Attack();
            return before - victim.Health;
        }
    }
}
